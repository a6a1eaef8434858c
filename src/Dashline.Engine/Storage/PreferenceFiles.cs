using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Entries = System.Collections.Generic.Dictionary<string, object>;

namespace Dashline.Engine.Storage;

/// <summary>The preferences file and its backup. A damaged file is never overwritten, and never becomes the backup.</summary>
internal sealed class PreferenceFiles(string folder)
{
    private static readonly JsonSerializerOptions legible = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Queue<string> untried = new([Preferences.FileName, Preferences.BackupFileName]);
    private readonly Queue<(string Name, string Stamp)> damaged = new();
    private string loadedName = "";

    private Entries? backup;

    /// <summary>Whether a damaged file has been given up in this run.</summary>
    public bool HasSetAside { get; private set; }

    /// <summary>
    /// The usable entries of the backup while the entries loaded are those of the newer file, and none otherwise: what
    /// takes the place of an entry of the newer file that cannot be read. Due before the run's first write, which
    /// replaces the backup.
    /// </summary>
    public Entries Backup => backup ??= loadedName == Preferences.FileName ? ReadBackup() : [];

    /// <summary>
    /// The entries of the newest readable file that has not been tried yet; none when there is none. An entry that is
    /// neither a number nor a text takes the backup's of its name, or is left out, and the file is set aside.
    /// </summary>
    public Entries Load()
    {
        while (untried.TryDequeue(out var name))
        {
            if (!File.Exists(PathOf(name)))
                continue;
            loadedName = name;
            (Entries Usable, List<string> Unusable) read;
            try
            {
                read = Parse(File.ReadAllText(PathOf(name)));
            }
            catch (Exception failure)
                when (IsDiskFailure(failure) || failure is JsonException or InvalidOperationException)
            {
                return Reject(failure.Message);
            }
            if (name == Preferences.BackupFileName)
                EngineLog.Warning($"Carrying on from {name}.");
            if (read.Unusable.Count > 0)
                GiveUp(read.Unusable, read.Usable);
            return read.Usable;
        }
        if (loadedName.Length > 0)
            EngineLog.Warning("There is no usable backup of the preferences: starting afresh.");
        return [];
    }

    /// <summary>Keeps the file last loaded under a name of its own, where no write will reach it.</summary>
    public void SetAside(string problem)
    {
        EngineLog.Error($"{loadedName} is damaged: {problem}");
        HasSetAside = true;
        damaged.Enqueue((loadedName, Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)));
        Try("The damaged file could not be set aside", SetDamagedFilesAside);
    }

    /// <param name="keepsBackup">Whether the file that is replaced is dropped instead of becoming the backup.</param>
    public bool TrySave(Entries entries, bool keepsBackup) =>
        Try(
            $"{Preferences.FileName} could not be written",
            () =>
            {
                Directory.CreateDirectory(folder);
                SetDamagedFilesAside();
                var text = JsonSerializer.Serialize(entries, legible);
                AtomicFile.Write(
                    PathOf(Preferences.FileName),
                    text,
                    keepsBackup ? null : PathOf(Preferences.BackupFileName)
                );
            }
        );

    /// <summary>Gives up on the file last loaded, and loads the next best.</summary>
    private Entries Reject(string problem)
    {
        SetAside(problem);
        return Load();
    }

    // The rest of the file is newer than the backup, so only these entries are given up; the file is no longer trusted.
    private void GiveUp(List<string> unusable, Entries entries)
    {
        SetAside($"{Named(unusable)} in it {(unusable.Count == 1 ? "is" : "are")} neither a number nor a text");
        List<string> taken = [];
        foreach (var key in unusable)
        {
            if (Backup.TryGetValue(key, out var kept))
            {
                entries[key] = kept;
                taken.Add(key);
            }
        }
        if (taken.Count > 0)
            EngineLog.Warning(
                $"{Named(taken)} {(taken.Count == 1 ? "is" : "are")} taken from {Preferences.BackupFileName}."
            );
    }

    private Entries ReadBackup()
    {
        try
        {
            return Parse(File.ReadAllText(PathOf(Preferences.BackupFileName))).Usable;
        }
        catch (Exception failure) when (IsDiskFailure(failure) || failure is JsonException or InvalidOperationException)
        {
            return [];
        }
    }

    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="InvalidOperationException">The text is JSON, but not an object.</exception>
    private static (Entries Usable, List<string> Unusable) Parse(string text)
    {
        Entries usable = [];
        List<string> unusable = [];
        foreach (var member in JsonElement.Parse(text).EnumerateObject())
        {
            if (ValueOf(member.Value) is { } value)
                usable[member.Name] = value;
            else
                unusable.Add(member.Name);
        }
        return (usable, unusable);
    }

    /// <summary>A finite number as a double, a text as a string, and null for anything else.</summary>
    private static object? ValueOf(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Number)
            return element.TryGetDouble(out var number) && double.IsFinite(number) ? number : null;
        if (element.ValueKind != JsonValueKind.String)
            return null;
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            // Half of a surrogate pair, which no text can hold.
            return null;
        }
    }

    /// <summary>The first few keys, quoted, and how many more there are.</summary>
    private static string Named(List<string> keys)
    {
        const int Shown = 5;
        var named = string.Join(", ", keys.Take(Shown).Select(key => $"\"{key}\""));
        return keys.Count > Shown ? $"{named} and {keys.Count - Shown} more" : named;
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static bool Try(string complaint, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            EngineLog.Error($"{complaint}: {failure.Message}");
            return false;
        }
    }

    private void SetDamagedFilesAside()
    {
        for (; damaged.TryPeek(out var file); damaged.Dequeue())
        {
            if (!File.Exists(PathOf(file.Name)))
                continue;
            var stem = $"{Path.GetFileNameWithoutExtension(file.Name)}.damaged-{file.Stamp}";
            var keptName = $"{stem}.json";
            for (var copy = 2; File.Exists(PathOf(keptName)); copy++)
                keptName = $"{stem}-{copy}.json";
            File.Move(PathOf(file.Name), PathOf(keptName));
            EngineLog.Warning($"The damaged {file.Name} is kept as {keptName}.");
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
