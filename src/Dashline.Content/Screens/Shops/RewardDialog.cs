using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;

namespace Dashline.Content.Screens.Shops;

/// <summary>The dialog in which the shops and the wheel present what the player has gained. It starts hidden.</summary>
internal sealed class RewardDialog
{
    private static readonly Place prizePlace = Place.Centre(0, 50);

    /// <param name="enlargement">How much larger than its own size of 400 pixels the prize is shown.</param>
    public RewardDialog(SceneObject window, string titleKey, float enlargement)
    {
        Root = window.AddGroup("RewardDialog");
        // A skin's portrait is drawn a few frames after it is first shown, and the dialog waits for it.
        Root.Add<ShownWhole>();
        Root.AddDimmer();
        Root.AddGroup("Confetti").Add<Confetti>();
        Card = Root.AddGroup("Body").Add<PopIn>().Object.AddDialog(titleKey, height: 960, Hue.Blue);
        Card.AddSunburst(prizePlace, 720, Palette.Gold);
        var mount = Card.AddGroup("Mount", prizePlace, Vector2.Zero);
        mount.LocalScale = new Vector3(enlargement);
        Prize = mount.AddWidget("Prize", default, new Image { Size = new(400) }).Moving(new() { Bob = 6 });
        Prize.Object.Add(PopIn.ForPrize());
        Root.SetActive(false);
    }

    public SceneObject Root { get; }

    public SceneObject Card { get; }

    public Image Prize { get; }

    public Button AddButton(string name, string key, Hue hue) =>
        Card.AddTextButton(name, Place.Bottom(140), new(560, 160), hue, key);
}
