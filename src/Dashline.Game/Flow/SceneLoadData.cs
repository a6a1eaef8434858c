/*
 * Runs the start-up as a routine that begins when the component wakes. The language is set first;
 * then the part of LoadResource before its first wait loads the record, its segment and the
 * advertising. A frame-counted progress value delays the rest: stamping a new record, asking for
 * the current level, loading the banner and posting the event that ends the loading display.
 */
using Brask.Localization;
using Dashline.Engine.Storage;
using Dashline.Engine.Widgets;
using Dashline.Game.Ads;
using Dashline.Game.Analytics;
using Dashline.Game.Data;
using Dashline.Game.Foundation;
using Dashline.Services;

namespace Dashline.Game.Flow;

/// <summary>Brings the game up in the home scene: language, record, advertising, and then the first level.</summary>
public sealed class SceneLoadData : Component
{
    /// <summary>
    /// Progress counts frames, not work done: 34 steps of 0.03 pass 1, since 33 reach only 0.99.
    /// </summary>
    private const float ProgressPerFrame = 0.03f;

    public IDisposable? newDayCheck;

    private float process;

    // On waking, so that the record and the segment exist before anything else in the scene starts.
    protected override void OnWake()
    {
        SetupLanguage();
        Begin(LoadResource());
    }

    private static void SetupLanguage()
    {
        var language = ChosenLanguage() ?? Locale.LanguageOf(GameRun.Service<IDevice>().Language);
        var localization = GameManager.Instance.localization = Localization.Current;
        localization.localCultureInfo = Locale.GetCultureInfoByLanguage(language);
        Label.Language = localization.localCultureInfo.Name;
    }

    private static DeviceLanguage? ChosenLanguage()
    {
        var setting = Preferences.GetText(UtilityGame.LanguageSetting);
        // Checked against the names first, because Enum.Parse would also accept a number such as
        // "3". The match is case-sensitive, and an empty setting falls through to the device
        // language without a warning.
        if (Enum.GetNames<DeviceLanguage>().Contains(setting))
            return Enum.Parse<DeviceLanguage>(setting);
        if (setting.Length > 0)
            EngineLog.Warning($"\"{UtilityGame.LanguageSetting}\" is ignored: expected a name such as \"French\".");
        return null;
    }

    private static void StampFirstRun(DataCreatePlayer record)
    {
        record.CreatedTimestamp = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        var tracker = BaseTracking.Instance.tracker;
        tracker.SetProperty_TestSegment(record.testSegment);
        tracker.EventTestSegment(record.testSegment);
    }

    private IEnumerable<Wait> LoadResource()
    {
        process = 0;
        var game = GameManager.Instance;
        game.Init();
        // Must come before LoadCurrentLevel, which reads both the record and the segment that are
        // set here.
        game.LoadPlayerCreated();
        AdvertisementManager.Instance.Init();
        AdvertisementManager.Instance.LoadAds();
        AdsManager.Instance.Init();
        UpdateSlider();
        yield return Wait.NextFrame;

        while (process < 1)
        {
            yield return Wait.NextFrame;
            UpdateSlider();
        }

        // A timestamp of 0 or less marks a record that was never stamped, so the segment is
        // reported once, after LoadPlayerCreated has drawn it.
        if (game.dataCreatePlayer.createdTimestamp <= 0)
            StampFirstRun(game.dataCreatePlayer);
        game.LoadCurrentLevel();
        AdsManager.Instance.LoadBannerAds();
        this.PostEvent(EventID.UpdateSlideLoading, 0);
    }

    private void UpdateSlider()
    {
        if (process < 1)
            process += ProgressPerFrame;
    }
}
