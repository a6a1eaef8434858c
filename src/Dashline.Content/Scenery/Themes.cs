using Dashline.Content.Files;

namespace Dashline.Content.Scenery;

public static class Themes
{
    private static readonly Lazy<Dictionary<string, Theme>> all = new(() =>
        ContentFolder
            .List("themes", "*.json")
            .Select(file => new Theme(Path.GetFileNameWithoutExtension(file), ContentFolder.ReadJson(file)))
            .ToDictionary(theme => theme.Name)
    );

    /// <summary>By the names of their files.</summary>
    public static IReadOnlyDictionary<string, Theme> All => all.Value;

    public static Theme Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new ContentException($"themes/{name}.json", "", "there is no such theme");
}
