using System.Collections.Concurrent;
using Dashline.Content.Files;
using Dashline.Engine.Animation;

namespace Dashline.Content.Clips;

/// <summary>The clips of content/clips, whose README describes the files. Each file is read once for the process.</summary>
public static class ClipLibrary
{
    private const string Folder = "clips";

    private static readonly ConcurrentDictionary<string, Lazy<IReadOnlyDictionary<string, Clip>>> files = new();

    /// <summary>The path of every clip.</summary>
    public static IEnumerable<string> Paths =>
        ContentFolder
            .List(Folder, "*.json")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .SelectMany(file => Load(file).Keys.Select(clip => $"{file}/{clip}"));

    /// <summary>The clip at a path such as "hero/run": the clip "run" of clips/hero.json.</summary>
    public static Clip Get(string path)
    {
        var slash = path.IndexOf('/');
        var (file, clip) = (path[..slash], path[(slash + 1)..]);
        return Load(file).GetValueOrDefault(clip)
            ?? throw new ContentException($"{Folder}/{file}.json", "clips", $"\"{clip}\" is missing");
    }

    private static IReadOnlyDictionary<string, Clip> Load(string file) =>
        files.GetOrAdd(file, name => new(() => ClipFile.Read(ContentFolder.ReadJson($"{Folder}/{name}.json")))).Value;
}
