/*
 * Maps device languages to cultures and back. GetCultureInfoByLanguage looks a language up in the
 * table and falls back to a default culture with a warning. LanguageOf goes the other way by
 * splitting the culture's name into tags: Chinese is decided by the second tag, a few related
 * codes are folded into Norwegian and SerboCroatian, and the rest are matched by their first tag
 * against the table, giving Unknown when nothing fits.
 */
using System.Globalization;

namespace Brask.Localization;

/// <summary>Which culture goes with which device language.</summary>
public static class Locale
{
    /// <summary>
    /// Used by Localization too, when it is created without a culture.
    /// </summary>
    public static readonly CultureInfo DefaultCultureInfo = new("en");

    /// <summary>
    /// Order matters, since SupportLanguages lists the keys as they stand here. LanguageOf compares
    /// a single tag with these names, so "pt-BR" finds "pt", but an entry with a region, such as
    /// "zh-CN", can never match that way; a new one needs a case of its own there, as Chinese has.
    /// </summary>
    private static readonly OrderedDictionary<DeviceLanguage, CultureInfo> Languages = new()
    {
        [DeviceLanguage.Afrikaans] = new("af"),
        [DeviceLanguage.Arabic] = new("ar"),
        [DeviceLanguage.Basque] = new("eu"),
        [DeviceLanguage.Belarusian] = new("be"),
        [DeviceLanguage.Bulgarian] = new("bg"),
        [DeviceLanguage.Catalan] = new("ca"),
        [DeviceLanguage.Chinese] = new("zh-CN"),
        [DeviceLanguage.ChineseSimplified] = new("zh-CN"),
        [DeviceLanguage.ChineseTraditional] = new("zh-TW"),
        [DeviceLanguage.Czech] = new("cs"),
        [DeviceLanguage.Danish] = new("da"),
        [DeviceLanguage.Dutch] = new("nl"),
        [DeviceLanguage.English] = new("en"),
        [DeviceLanguage.Estonian] = new("et"),
        [DeviceLanguage.Faroese] = new("fo"),
        [DeviceLanguage.Finnish] = new("fi"),
        [DeviceLanguage.French] = new("fr"),
        [DeviceLanguage.German] = new("de"),
        [DeviceLanguage.Greek] = new("el"),
        [DeviceLanguage.Hebrew] = new("he"),
        [DeviceLanguage.Hungarian] = new("hu"),
        [DeviceLanguage.Icelandic] = new("is"),
        [DeviceLanguage.Indonesian] = new("id"),
        [DeviceLanguage.Italian] = new("it"),
        [DeviceLanguage.Japanese] = new("ja"),
        [DeviceLanguage.Korean] = new("ko"),
        [DeviceLanguage.Latvian] = new("lv"),
        [DeviceLanguage.Lithuanian] = new("lt"),
        [DeviceLanguage.Norwegian] = new("no"),
        [DeviceLanguage.Polish] = new("pl"),
        [DeviceLanguage.Portuguese] = new("pt"),
        [DeviceLanguage.Romanian] = new("ro"),
        [DeviceLanguage.Russian] = new("ru"),
        [DeviceLanguage.SerboCroatian] = new("hr"),
        [DeviceLanguage.Slovak] = new("sk"),
        [DeviceLanguage.Slovenian] = new("sl"),
        [DeviceLanguage.Spanish] = new("es"),
        [DeviceLanguage.Swedish] = new("sv"),
        [DeviceLanguage.Thai] = new("th"),
        [DeviceLanguage.Turkish] = new("tr"),
        [DeviceLanguage.Ukrainian] = new("uk"),
        [DeviceLanguage.Vietnamese] = new("vi"),
    };

    /// <summary>
    /// Builds a new list on each read, so a caller may change its copy without touching the table.
    /// </summary>
    public static List<DeviceLanguage> SupportLanguages => [.. Languages.Keys];

    /// <summary>
    /// False for Unknown, which has no entry.
    /// </summary>
    public static bool IsSupportLanguage(DeviceLanguage language) => Languages.ContainsKey(language);

    /// <summary>
    /// Gives the default, not the player's choice, which Localization holds.
    /// </summary>
    public static CultureInfo GetCultureInfo() => DefaultCultureInfo;

    public static CultureInfo GetCultureInfoByLanguage(DeviceLanguage language) =>
        GetCultureInfoByLanguage(language, DefaultCultureInfo);

    public static CultureInfo GetCultureInfoByLanguage(DeviceLanguage language, CultureInfo defaultCulture)
    {
        if (Languages.TryGetValue(language, out var culture))
            return culture;
        // Unknown and a language missing from the table differ only in the message; both get the
        // caller's default.
        EngineLog.Warning(
            language == DeviceLanguage.Unknown
                ? "The system language of this application is Unknown"
                : "The system language of this application cannot be found!"
        );
        return defaultCulture;
    }

    /// <summary>The language of a machine that is set to a culture such as "pt-BR" or "zh-Hant-HK".</summary>
    public static DeviceLanguage LanguageOf(CultureInfo culture) =>
        culture.Name.Split('-') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => DeviceLanguage.ChineseTraditional,
            ["zh", ..] => DeviceLanguage.ChineseSimplified,
            ["nb" or "nn", ..] => DeviceLanguage.Norwegian,
            ["sr" or "bs", ..] => DeviceLanguage.SerboCroatian,
            var tags => Languages
                .Where(entry => entry.Value.Name == tags[0])
                .Select(entry => entry.Key)
                .FirstOrDefault(DeviceLanguage.Unknown),
        };
}
