using Dashline.Game.Ads;
using Dashline.Game.Flow;

namespace Dashline.Tests.Game.Ads;

internal static class AdStories
{
    /// <summary>Asks for a video, and gives the list in which the caller's callbacks will note their names.</summary>
    public static List<string> AskForVideo()
    {
        List<string> heard = [];
        AdsManager.Instance.ShowRewardVideo(
            "shop",
            "watch",
            () => heard.Add("finished"),
            () => heard.Add("failed"),
            () => heard.Add("skipped")
        );
        return heard;
    }

    public static bool AskForInterstitial() => AdsManager.Instance.ShowInterstitialAds("Level_Win", "");

    /// <summary>The names of the advertising events that are reported while <paramref name="story"/> plays out.</summary>
    public static string Funnel(this Playthrough game, Action story)
    {
        var before = game.Events.Count;
        story();
        return string.Join(
            ' ',
            game.EventNames.Skip(before).Where(name => name.StartsWith("ad", StringComparison.Ordinal))
        );
    }

    public static int Reported(this Playthrough game, string eventName) =>
        game.EventNames.Count(name => name == eventName);

    /// <summary>Keeps the home panel's one request for an app-open card out of the story.</summary>
    public static void SkipLaunchOffer() => GameManager.Instance.isOpenAppAds = true;
}
