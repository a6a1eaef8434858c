using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Dashline.Content.Files;

/// <summary>The content folder beside the program. Paths are relative to it and use forward slashes.</summary>
public static class ContentFolder
{
    private static readonly string root = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly ConcurrentDictionary<string, VectorPicture> pictures = new();

    /// <summary>The files directly in a folder, sorted by name.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory
            .EnumerateFiles(Path.Combine(root, folder), pattern)
            .Select(path => $"{folder}/{Path.GetFileName(path)}")
            .Order(StringComparer.Ordinal);

    public static string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(root, file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "", $"cannot be read ({exception.Message})");
        }
    }

    public static ContentNode ReadJson(string file) => ContentNode.Parse(file, ReadText(file));

    /// <summary>Every drawing in art/, for reading ahead of its first sight.</summary>
    public static IEnumerable<VectorPicture> AllArt()
    {
        var folder = Path.Combine(root, "art");
        return Directory
            .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Art(Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/')));
    }

    /// <summary>The drawing art/<paramref name="name"/>.svg, whose width and height give its native size.</summary>
    public static VectorPicture Art(string name) => pictures.GetOrAdd(name, ReadArt);

    private static VectorPicture ReadArt(string name)
    {
        var file = $"art/{name}.svg";
        var svg = ReadText(file);
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg));
            reader.MoveToContent();
            var size = new Vector2(Length(reader, "width"), Length(reader, "height"));
            // Reading to the end finds a broken tag now, while the file's name is at hand.
            while (reader.Read()) { }
            return new VectorPicture(name, size, svg);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, $"line {exception.LineNumber}", exception.Message);
        }

        float Length(XmlReader reader, string attribute) =>
            float.TryParse(reader.GetAttribute(attribute), CultureInfo.InvariantCulture, out var length) && length > 0
                ? length
                : throw new ContentException(file, $"svg.{attribute}", "expected a number of pixels");
    }
}
