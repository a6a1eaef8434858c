using Brask.Localization;
using Dashline.Engine.Widgets;
using Dashline.Game.UI.Shops.Previews;

namespace Dashline.Content.Screens.Shops;

/// <summary>Names what a shop's model is showing, and gives a little jump when that changes.</summary>
internal sealed class NamePlate : Component
{
    private int? namedId;

    public required PreviewCharacter Model { get; init; }

    /// <summary>Followed by an id, the key of a name.</summary>
    public required string KeyPrefix { get; init; }

    public required Label Label { get; init; }

    protected override void OnAnimate()
    {
        if (namedId == Model.ShownId)
            return;
        namedId = Model.ShownId;
        Label.Text = R.localize.Get(FormattableString.Invariant($"{KeyPrefix}{namedId}"));
        Tween.StopAll(Object);
        Object.LocalScale = new Vector3(0.8f);
        Object.ScaleTo(1, 0.25f).Eased(Ease.BackOut).Unscaled();
    }
}
