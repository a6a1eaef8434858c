namespace Dashline.Game.Data.Csv;

/// <summary>A text file as an asset.</summary>
public sealed record TextResource(string Text);
