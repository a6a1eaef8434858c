using System.Globalization;
using Brask.CsvTools;

namespace Brask.Localization;

/// <summary>The text tables of the current culture, each loaded when it is first needed.</summary>
public sealed class LocalizeProvider(Localization localization)
{
    // A table that is missing is remembered too, so that it is looked for only once.
    private readonly Dictionary<string, LanguageData?> data = [];

    public static string ResourcePath(CultureInfo culture, string category) =>
        $"Localization/{Folder(culture)}/{category}";

    /// <summary>A culture's name as resource paths have it: "en", "zhcn".</summary>
    public static string Folder(CultureInfo culture) => culture.Name.ToLowerInvariant().Replace("-", "");

    /// <summary>The text of a key. One that is missing is logged, and gives the empty text.</summary>
    public string Get(string category, string key)
    {
        if (!IsContain(category))
            data.Add(category, Load(category));
        var table = data[category];
        if (table is not null && table.data.TryGetValue(key, out var text))
            return text;
        var reason = table is null ? "There is no such table." : "The table has no such key.";
        EngineLog.Warning($"Key is not exist: {category}-{key} {reason}");
        return "";
    }

    public LanguageData? Load(string category)
    {
        if (string.IsNullOrEmpty(category))
            throw new ArgumentException("category is empty");
        if (IsContain(category))
            throw new ArgumentException($"category is exist: {category}");
        return AssetCatalog.Load<LanguageData>(ResourcePath(localization.localCultureInfo, category));
    }

    public bool IsContain(string category) => !string.IsNullOrEmpty(category) && data.ContainsKey(category);

    public void ClearData() => data.Clear();
}

/// <summary>The texts of one category in one culture, by key.</summary>
public sealed class LanguageData
{
    public StringStringDictionary data = [];
}
