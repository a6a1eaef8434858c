using Dashline.Engine.Widgets;

namespace Dashline.Content.Screens.Kit;

/// <summary>Scraps of paper that flutter down the whole screen for as long as it is shown.</summary>
public sealed class Confetti : Component
{
    private const int Count = 30;
    private const float Fall = Display.Height + 100;

    private static readonly Hue[] hues = [Hue.Gold, Hue.Teal, Hue.Coral, Hue.Blue, Hue.Violet];

    private double shownAt;

    protected override void OnWake()
    {
        for (var i = 0; i < Count; i++)
            Object.AddArt("effects/confetti", Place.Top(-50), 36, hues[i % hues.Length].Light);
    }

    protected override void OnEnable() => shownAt = Clock.UnscaledTime;

    protected override void OnAnimate()
    {
        var time = (float)(Clock.UnscaledTime - shownAt);
        for (var i = 0; i < Count; i++)
        {
            // Multiples of irrational numbers scatter evenly, and leave the game's random draws alone.
            var (across, pace, lead) = (i * 0.618f % 1, i * 0.414f % 1, i * 0.732f % 1);
            var fallen = (time * (220 + 200 * pace) + Fall * lead) % Fall;
            var flutter = time * (3 + 3 * lead) + i;
            var scrap = Object.Children[i];
            scrap.LocalPosition = new Vector3(
                (across - 0.5f) * Display.Width + 30 * MathF.Sin(flutter / 2),
                Fall / 2 - fallen,
                0
            );
            scrap.LocalRotation = Rotations.Euler(0, 0, 25 * flutter);
            scrap.LocalScale = new Vector3(1, MathF.Cos(flutter), 1);
        }
    }
}
