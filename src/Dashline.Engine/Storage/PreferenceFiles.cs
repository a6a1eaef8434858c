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

    /// <summary>The entries of the newest readable file that has not been tried yet; none when there is none.</summary>
    public Entries Load()
    {
        while (untried.TryDequeue(out var name))
        {
            if (!File.Exists(PathOf(name)))
                continue;
            loadedName = name;
            try
            {
                var entries = Parse(File.ReadAllText(PathOf(name)));
                if (name == Preferences.BackupFileName)
                    EngineLog.Warning($"Carrying on from {name}.");
                return entries;
            }
            catch (Exception failure)
                when (IsDiskFailure(failure) || failure is JsonException or InvalidOperationException)
            {
                return Reject(failure.Message);
            }
        }
        if (loadedName.Length > 0)
            EngineLog.Warning("There is no usable backup of the preferences: starting afresh.");
        return [];
    }

    /// <summary>Gives up on the file last loaded, and loads the next best.</summary>
    public Entries Reject(string problem)
    {
        SetAside(problem);
        return Load();
    }

    /// <summary>Keeps the file last loaded under a name of its own, where no write will reach it.</summary>
    public void SetAside(string problem)
    {
        EngineLog.Error($"{loadedName} is damaged: {problem}");
        damaged.Enqueue((loadedName, Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)));
        Try("The damaged file could not be set aside", SetDamagedFilesAside);
    }

    public bool TrySave(Entries entries) =>
        Try(
            $"{Preferences.FileName} could not be written",
            () =>
            {
                Directory.CreateDirectory(folder);
                SetDamagedFilesAside();
                var text = JsonSerializer.Serialize(entries, legible);
                AtomicFile.Write(PathOf(Preferences.FileName), text, PathOf(Preferences.BackupFileName));
            }
        );

    private static Entries Parse(string text)
    {
        Entries entries = [];
        foreach (var member in JsonElement.Parse(text).EnumerateObject())
        {
            entries[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString()!,
                JsonValueKind.Number when double.IsFinite(member.Value.GetDouble()) => member.Value.GetDouble(),
                _ => throw new JsonException($"\"{member.Name}\" is neither a number nor a text."),
            };
        }
        return entries;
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
