namespace Dashline.Engine.Storage;

/// <summary>What the reader of a preference can use.</summary>
internal enum PreferenceKind
{
    Whole,
    Number,
    Text,
}

internal static class PreferenceKinds
{
    private static readonly PreferenceKind[] all = Enum.GetValues<PreferenceKind>();

    /// <summary>Whether a stored entry, a double or a string, is of use to a reader of this kind.</summary>
    public static bool Fits(this PreferenceKind kind, object value) =>
        kind switch
        {
            PreferenceKind.Whole => value is double number && number == (int)number,
            PreferenceKind.Number => value is double number && float.IsFinite((float)number),
            _ => value is string,
        };

    public static string Described(this PreferenceKind kind) =>
        kind switch
        {
            PreferenceKind.Whole => "a whole number that fits",
            PreferenceKind.Number => "a number that fits",
            _ => "a text",
        };

    /// <summary>Whether every reader that can use one of the two can use the other.</summary>
    public static bool ServeAlike(object one, object other) => all.All(kind => kind.Fits(one) == kind.Fits(other));
}
