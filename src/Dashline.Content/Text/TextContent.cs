/*
 * Registers a table for each supported culture, built by a callback that lays the culture's
 * translation over the English text.
 */
using Brask.Localization;
using Dashline.Content.Files;
using Dashline.Services;

namespace Dashline.Content.Text;

/// <summary>The text tables in content/text. Every culture has one: English fills whatever a translation cannot.</summary>
public static class TextContent
{
    private const string Folder = "text";
    private const string English = $"{Folder}/en.json";

    public static void Register(AssetCatalog catalog)
    {
        foreach (var culture in Locale.SupportLanguages.Select(Locale.GetCultureInfoByLanguage))
        {
            catalog.Add(
                LocalizeProvider.ResourcePath(culture, nameof(R.localize)),
                () => Table($"{Folder}/{LocalizeProvider.Folder(culture)}.json")
            );
        }
    }

    private static LanguageData Table(string file)
    {
        var table = new LanguageData();
        // Order matters: the translation comes second and overwrites English key by key, so a key
        // it lacks keeps the English text.
        foreach (var (key, text) in Read(English).Concat(Translation(file)))
            table.data[key] = text;
        return table;
    }

    private static List<(string Key, string Text)> Translation(string file)
    {
        // English is already in the table, and a culture without a file gets English alone, with
        // no warning.
        if (file == English || !ContentFolder.List(Folder, "*.json").Contains(file))
            return [];
        // Blank entries are dropped so that they cannot overwrite the English text.
        var texts = Read(file).FindAll(entry => entry.Text.Length > 0);
        // All the texts are checked together, so one failed check drops the whole translation.
        if (GameRun.Service<IDevice>().CanShow(string.Concat(texts.Select(entry => entry.Text))))
            return texts;
        EngineLog.Warning($"This machine has no font for content/{file}, so the game is in English.");
        return [];
    }

    private static List<(string Key, string Text)> Read(string file) =>
        [.. ContentFolder.ReadJson(file).Members().Select(member => (member.Name, member.Value.Text()))];
}
