using Dashline.Engine.Effects;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Game.Gameplay.Characters;

/// <summary>Colours the mark under a figure by the player's segment, or hides it.</summary>
public sealed class ShadowColor : Component
{
    public required SpriteView shadow;
    public required List<Color> _colors;

    protected override void OnStart()
    {
        var hitBox = GameManager.Instance.segment.hitBox;
        if (hitBox == 0)
            shadow.Hide();
        else
            shadow.Color = _colors[hitBox < _colors.Count ? hitBox : 0];
    }
}
