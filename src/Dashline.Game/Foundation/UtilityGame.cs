using System.Globalization;
using Dashline.Engine.Storage;
using Dashline.Game.Data;
using Dashline.Services;

namespace Dashline.Game.Foundation;

/// <summary>Preference keys, the server time, the stored record, and texts that the whole game shares.</summary>
public static class UtilityGame
{
    public const string DataCreatePlayerObscured = "dataCreatePlayerObscured";
    public const string LanguageSetting = "LanguageSetting";
    public const string VolumeMusic = "VolumeMusic";
    public const string VolumeSoundFx = "VolumeSoundFx";
    public const int MaxLevel = 18;

    private static readonly RunLocal<bool> isGamePause = new(() => false);
    private static readonly RunLocal<(DateTime Base, float TakenAt)> serverTime = new(() =>
        (Clock.UtcNow, (float)Clock.RealTime)
    );

    public static bool IsGamePause => isGamePause.Value;

    /// <summary>The last known server time, in universal time. Until one is fetched, the device's stands in.</summary>
    public static ref DateTime CurrentTimeServerTimeZoneZero => ref serverTime.Value.Base;

    /// <summary>The real time at which <see cref="CurrentTimeServerTimeZoneZero"/> was true.</summary>
    public static ref float timeGetServerTimeSinceLevelLoad => ref serverTime.Value.TakenAt;

    /// <summary>The server time now. Setting the device's clock does not move it.</summary>
    public static DateTime CurrentTimeServerNowTimeZoneZero =>
        CurrentTimeServerTimeZoneZero.AddSeconds((float)Clock.RealTime - timeGetServerTimeSinceLevelLoad);

    /// <summary>An amount in at most one decimal of K, M, B or T. It never rounds up: 19 999 is "19.9K".</summary>
    public static string ConvertKMT(float amount)
    {
        return amount switch
        {
            >= 1e12f => InTenths(1e11f, "T"),
            >= 1e9f => InTenths(1e8f, "B"),
            >= 1e6f => InTenths(1e5f, "M"),
            >= 1e4f => InTenths(100, "K"),
            _ => amount.ToString(CultureInfo.InvariantCulture),
        };

        string InTenths(float tenth, string unit) =>
            (MathF.Truncate(amount / tenth) / 10).ToString("0.#", CultureInfo.InvariantCulture) + unit;
    }

    public static string Format(string format, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (Exception)
        {
            return "Error Content!";
        }
    }

    /// <summary>
    /// Keeps what can be read of a stored record that cannot be read whole, and takes the rest from the backup's record,
    /// or from a new player's where that has nothing readable. Due before the run's first flush.
    /// </summary>
    public static void RequireReadableRecord() => Preferences.RequireReadable(DataCreatePlayerObscured, ReadableRecord);

    /// <summary>The stored record, or a new player's when there is none.</summary>
    public static DataCreatePlayer LoadDataCreatePlayer()
    {
        RequireReadableRecord();
        var record = ParseRecord(Preferences.GetText(DataCreatePlayerObscured));
        RecordRepair.MendShape(record);
        return record;
    }

    /// <summary>Stores the record in the preferences, and leaves flushing them to the caller.</summary>
    public static void SaveUserData(DataCreatePlayer record) =>
        Preferences.SetText(DataCreatePlayerObscured, RecordJson.Write(record));

    public static void PauseGame() => (Clock.Scale, isGamePause.Value) = (0, true);

    public static void UnPauseGame() => (Clock.Scale, isGamePause.Value) = (1, false);

    /// <summary>Reads item texts joined by "~".</summary>
    public static List<Item> GetItemsFromString(string text) => [.. text.Split('~').Select(piece => new Item(piece))];

    public static bool IsNoneConnectInternet() => !GameRun.Service<IDevice>().IsNetworkReachable;

    /// <summary>Reads a text that begins with the digits yyyyMMddHHmmss.</summary>
    public static DateTime ConvertStringTime(string text)
    {
        return new DateTime(Digits(..4), Digits(4..6), Digits(6..8), Digits(8..10), Digits(10..12), Digits(12..14));

        int Digits(Range place) => int.Parse(text[place], CultureInfo.InvariantCulture);
    }

    public static int GetEnemyID(int id) => id + 1000;

    private static DataCreatePlayer ParseRecord(string text) =>
        text.Length == 0 ? new DataCreatePlayer() : RecordJson.Read<DataCreatePlayer>(text);

    /// <summary>
    /// The text when it reads whole; else the text of what could be read of it, with what could not taken from the
    /// backup's; else the backup's; or null when neither is a record.
    /// </summary>
    private static string? ReadableRecord(string? text, string? backup)
    {
        if (text is not null && IsWhole(text))
            return text;
        if (text is not null && ReadWhatCan(text, backup) is { } mended)
            return mended;
        if (backup is not null && (IsWhole(backup) ? backup : ReadWhatCan(backup, null)) is { } earlier)
        {
            EngineLog.Warning("The saved record cannot be read at all, and the backup's takes its place.");
            return earlier;
        }
        EngineLog.Warning("The saved record cannot be read at all, and a new player's takes its place.");
        return null;
    }

    private static bool IsWhole(string text)
    {
        try
        {
            ParseRecord(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static string? ReadWhatCan(string text, string? backup)
    {
        try
        {
            var record = RecordJson.ReadWhatCan<DataCreatePlayer>(
                text,
                backup,
                complaint => EngineLog.Warning($"The saved record's {complaint}.")
            );
            return RecordJson.Write(record);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
