/*
 * Covers how the game picks a language from the device and the saved setting, whether the text
 * tables agree with each other, and when labels take their words. Tests that need a running game
 * build a Playthrough or HeadlessHost first and only then read statics such as
 * Localization.Current and GameManager.Instance. The table tests read the JSON files through
 * Table, and the window test uses Wordless to find labels that are still empty.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Brask.Localization;
using Dashline.Content.Files;
using Dashline.Engine.Widgets;
using Dashline.Game.Flow;
using Dashline.Game.UI.Wheel;

namespace Dashline.Tests.Game.Languages;

public sealed class LanguageTests
{
    /// <summary>
    /// A setting counts only if it matches a language name exactly: "French" beats a Japanese
    /// device, while "french" and "14" fall back to the device. A device language without a culture
    /// here, such as sw-KE, ends at English. German keeps its own culture although its text for
    /// play reads the same as the English one.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", "", "ru", "Играть")]
    [InlineData("es-MX", "", "es", "Jugar")]
    [InlineData("zh-Hans-HK", "", "zh-CN", "开始")]
    [InlineData("zh-TW", "", "zh-TW", "開始")]
    [InlineData("de-AT", "", "de", "Play")]
    [InlineData("sw-KE", "", "en", "Play")]
    [InlineData("", "", "en", "Play")]
    [InlineData("ja-JP", "French", "fr", "Jouer")]
    [InlineData("ja-JP", "french", "ja", "プレイ")]
    [InlineData("ja-JP", "14", "ja", "プレイ")]
    public void The_setting_chooses_the_language_or_else_the_device(
        string device,
        string setting,
        string culture,
        string play
    )
    {
        using var game = Playthrough.NewPlayer(
            new() { Language = device, Preferences = { ["LanguageSetting"] = setting } }
        );

        Assert.Equal(culture, Localization.Current.localCultureInfo.Name);
        Assert.Equal(culture, Label.Language);
        Assert.Equal(play, R.localize.play);
        // An unusable setting has to leave a log entry that names it. An empty setting and a valid
        // one must leave none.
        Assert.Equal(setting is "french" or "14", game.Log.Any(entry => entry.Message.Contains("LanguageSetting")));
    }

    [Fact]
    public void A_language_without_a_font_gives_way_to_English()
    {
        using var game = Playthrough.AtSplash(new() { Language = "th-TH" });
        // The device now claims a font for ASCII characters only, so Thai cannot be drawn. This
        // has to be set before the run to the level for the fallback to show in the text.
        game.Device.HasFontFor = char.IsAscii;
        game.RunToLevel();

        Assert.Equal("Play", R.localize.play);
    }

    [Fact]
    public void Every_culture_has_a_text_for_every_key_and_every_listed_language_its_own()
    {
        using var game = Playthrough.NewPlayer();
        var english = Table("text/en.json");

        foreach (var language in Locale.SupportLanguages)
        {
            // A separate instance is built for each culture, so the current language of the
            // running game stays as it is. Get yields an empty string for a text it cannot find,
            // which is what NotEmpty catches.
            var texts = new Localization(Locale.GetCultureInfoByLanguage(language));
            Assert.All(english.Keys, key => Assert.NotEmpty(texts.Get("localize", key)));
            // The first listed language is left out of the comparison with the English word. A
            // supported language that is not listed may share that word, as German does.
            if (GameManager.Instance.systemLanguages.Skip(1).Any(listed => listed.systemLanguage == language))
                Assert.NotEqual(english["play"], texts.Get("localize", "play"));
        }
    }

    [Fact]
    public void Translations_keep_to_the_English_keys_placeholders_and_tags()
    {
        var english = Table("text/en.json");

        // The query yields the offending entries, so a failure lists them by file and key. It
        // finds keys that English lacks and differing markup, but not a key that a translation
        // leaves out.
        Assert.Empty(
            from file in ContentFolder.List("text", "*.json")
            from entry in Table(file)
            where !english.TryGetValue(entry.Key, out var original) || Markup(original) != Markup(entry.Value)
            select $"{file}: {entry.Key}"
        );

        // Sorting lets a translation change the word order: "{0} of {1}" and "{1} / {0}" both give
        // "{0}{1}". Dropping or repeating a placeholder or tag still changes the result.
        static string Markup(string text) =>
            string.Concat(Regex.Matches(text, "{.*?}|<.*?>").Select(match => match.Value).Order());
    }

    /// <summary>
    /// Without a key, the label's own text serves as the key. With a key, text that is already
    /// there wins and stays untouched, whatever the letter case. An unknown key shows as a
    /// "#localize_" marker, which is not upper-cased, and a label with neither stays empty.
    /// </summary>
    [Theory]
    [InlineData("play", "", TextCaseComponent.None, "Play now", "Jouer vite")]
    [InlineData("", "play", TextCaseComponent.UpperCase, "PLAY NOW", "JOUER VITE")]
    [InlineData("As it was", "play", TextCaseComponent.CamelCase, "As it was", "As it was")]
    [InlineData("nope", "", TextCaseComponent.UpperCase, "#localize_nope", "#localize_nope")]
    [InlineData("", "", TextCaseComponent.None, "", "")]
    public void A_label_is_localised_whenever_it_is_enabled(
        string text,
        string key,
        TextCaseComponent letterCase,
        string english,
        string french
    )
    {
        var catalog = new AssetCatalog();
        catalog.Add("Localization/en/localize", () => new LanguageData { data = { ["play"] = "Play now" } });
        catalog.Add("Localization/fr/localize", () => new LanguageData { data = { ["play"] = "Jouer vite" } });
        using var host = new HeadlessHost(catalog);
        var label = new SceneObject("Label").Add(new Label { Text = text });
        label.Object.Add(new LocalizeHelper { Key = key, caseSelect = letterCase });
        host.Step();

        Localization.Current.localCultureInfo = new CultureInfo("fr");
        host.Step();
        // A change of culture alone does not touch a label that is already enabled.
        Assert.Equal(english, label.Text);

        // Switching the object off and on makes the helper look the text up again. In the first
        // row the label reads "Play now" by then, so the helper must still know the key "play" and
        // not take the shown text for one.
        label.Object.SetActive(false);
        label.Object.SetActive(true);
        Assert.Equal(french, label.Text);
    }

    [Fact]
    public void A_window_and_its_prize_dialog_have_their_words_in_the_frame_they_first_show()
    {
        using var game = Playthrough.AtLevel(5);
        game.Tap("Wheel");
        // The run stops in the first frame in which the window is open, so a label filled one
        // frame late would be caught.
        game.RunUntil(() => game.OpenWindow is SpinWindow);
        var wheel = (SpinWindow)game.OpenWindow!;
        Assert.Empty(Wordless(wheel.Object));

        game.Clock.UtcNow += TimeSpan.FromHours(8);
        game.Tap("FreeSpin");
        game.RunUntil(() => wheel.rewardDialog.IsActive);
        Assert.Empty(Wordless(wheel.rewardDialog));
    }

    [Fact]
    public void Only_a_real_change_of_culture_is_announced_and_a_failing_listener_does_not_undo_it()
    {
        using var host = new HeadlessHost();
        var texts = Localization.Current;
        texts.CultureInfoChanged += (_, _) => throw new InvalidOperationException();

        // English is already current and null is ignored, so neither is logged. The first "fr" is
        // logged once in spite of the throwing listener. The second is silent, which shows that
        // the first one took hold.
        foreach (var culture in new CultureInfo?[] { new("en"), null, new("fr"), new("fr") })
            texts.localCultureInfo = culture;

        // This has to come before the lookup below, which adds its own entry to the log.
        Assert.Equal("language: fr", Assert.Single(host.Log).Message);
        Assert.Equal("", texts.Get("menu", "play"));
        Assert.StartsWith("Key is not exist: menu-play ", host.Log.Last().Message);
        Assert.Equal("category is empty", Assert.Throws<ArgumentException>(() => texts.Get("", "play")).Message);
    }

    /// <summary>
    /// Considers active objects that carry a LocalizeHelper, each of which needs a Label on the
    /// same object. It returns their names, so that a failing Assert.Empty says which label had no
    /// words.
    /// </summary>
    private static IEnumerable<string> Wordless(SceneObject root) =>
        root.SelfAndDescendants()
            .Where(found => found.IsActive && found.Find<LocalizeHelper>() is not null)
            .Where(found => found.Get<Label>().Text.Length == 0)
            .Select(found => found.ToString());

    /// <summary>
    /// ToDictionary throws on a repeated name, so a key that is listed twice fails the test that
    /// reads the table.
    /// </summary>
    private static Dictionary<string, string> Table(string file) =>
        ContentFolder.ReadJson(file).Members().ToDictionary(member => member.Name, member => member.Value.Text());
}
