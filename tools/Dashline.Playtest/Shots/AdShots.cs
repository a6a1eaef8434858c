/*
 * Brings up a banner, a rewarded video, an interstitial and an app-open advertisement in one game
 * for each language, and puts the stills on that language's sheet. Each advertisement that covers
 * the game is closed before the next is called up.
 */
using Dashline.Game.Ads;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Shots;

/// <summary>Each kind of advertisement, in four scripts.</summary>
public sealed class AdShots : IShotSet
{
    private static readonly string[] languages = ["en", "ru", "ja", "th"];

    public string Name => "ads";

    public void Take(Photographer photographer)
    {
        foreach (var language in languages)
        {
            using var game = Playthrough.AtLevel(5, options: new() { Language = language });
            using var sheet = photographer.Sheet($"ads-{language}", height: 720);
            game.Run(seconds: 1);
            sheet.Shoot("banner");

            AdsManager.Instance.ShowRewardVideo("shots", "");
            game.Run(seconds: 2.2);
            sheet.Shoot("video");
            game.Run(seconds: 3.5);
            sheet.Shoot("video, watched");
            game.CloseAd();

            game.Run(seconds: 31);
            AdsManager.Instance.ShowInterstitialAds("shots", "");
            game.Run(seconds: 1);
            sheet.Shoot("interstitial");
            game.CloseAd();

            // No call asks for this advertisement: coming back after 11 s away brings it up.
            game.StayAway(seconds: 11);
            game.Run(seconds: 1);
            sheet.Shoot("app-open");
        }
    }
}
