namespace Brask.Localization;

/// <summary>A language that the game is translated into, under its own name for itself.</summary>
public sealed record Language(string prefix, string name, DeviceLanguage systemLanguage);
