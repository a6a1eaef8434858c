namespace Dashline.Desktop.Hosting;

/// <summary>The game cannot start, for a reason that one plain sentence tells the player.</summary>
public sealed class StartUpException(string sentence) : Exception(sentence);
