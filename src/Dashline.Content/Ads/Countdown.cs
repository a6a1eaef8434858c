/*
 * Shows how long a rewarded video has left, as a filling bar and a number. The constructor builds
 * the parts once, and the card that owns them calls Show on each tick, which hides the group once
 * the reward is paid.
 */
using System.Globalization;
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;
using Dashline.Services.Ads;

namespace Dashline.Content.Ads;

/// <summary>The bar and the seconds that a video still has to run.</summary>
internal sealed class Countdown
{
    private readonly SceneObject group;
    private readonly Image bar;
    private readonly Label number;
    private int shownSeconds;

    public Countdown(SceneObject parent, string caption)
    {
        group = parent.AddGroup("Countdown", Place.Bottom(240), new(900, 240));
        var trough = group.AddPicture("Trough", Place.Centre(30, 40), Plates.Rounded(new(740, 72)), Palette.Ink);
        bar = trough.Object.AddPicture("Bar", Place.Centre(18), Plates.Gel(new(684, 52), Hue.Gold));
        var disc = trough.Object.AddPicture(
            "Disc",
            Place.Left(0, -3),
            Plates.Button(new(140, 146), Hue.Gold, corner: 70)
        );
        number = disc.Object.AddLabel("Seconds", Place.Centre(0, 11), new(100, 100), Lettering.Outlined(70, Hue.Gold));
        group.AddLabel("Caption", Place.Centre(0, -80), new(900, 70), Lettering.Ink(42), caption);
    }

    public void Show(AdShowing video)
    {
        group.SetActive(!video.HasPaidReward);
        bar.Fill = video.Elapsed / AdShowing.VideoSeconds;
        // Rounds up and stops at 1, so 4.2 seconds left reads 5, and 0.2 reads 1. As shownSeconds
        // starts at 0, the first call writes the number in any case; later ones do so when it
        // changes.
        var seconds = Math.Max((int)MathF.Ceiling(AdShowing.VideoSeconds - video.Elapsed), 1);
        if (seconds != shownSeconds)
            (shownSeconds, number.Text) = (seconds, seconds.ToString(CultureInfo.InvariantCulture));
    }
}
