namespace Dashline.Content.Files;

/// <summary>A content file is missing or broken. The message names the file and the place in it.</summary>
public sealed class ContentException(string file, string place, string problem)
    : Exception(place.Length == 0 ? $"content/{file}: {problem}" : $"content/{file}: {place}: {problem}");
