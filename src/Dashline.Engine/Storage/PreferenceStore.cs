using Entries = System.Collections.Generic.Dictionary<string, object>;

namespace Dashline.Engine.Storage;

/// <summary>The preferences in memory, each a double or a string, and the worker that writes them.</summary>
internal sealed class PreferenceStore(PreferenceFiles files)
{
    private readonly Entries setInThisRun = [];
    private readonly HashSet<string> namedUnusable = [];

    // Entries that the newest file and its backup hold in kinds that serve different readers. Until a reader tells which
    // is right, the newest file does not become the backup, which would leave only one of the two on the disk.
    private readonly HashSet<string> inDoubt = [];
    private Entries? stored;
    private volatile bool isAheadOfDisk;
    private Snapshot? newestSnapshot;
    private Task writing = Task.CompletedTask;

    public bool IsFlushWanted { get; set; }

    private Entries Stored => stored ??= LoadStored();

    public object? this[string key] => setInThisRun.GetValueOrDefault(key) ?? Stored.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (!value.Equals(this[key]))
            isAheadOfDisk = true;
        setInThisRun[key] = value;
    }

    public void RequireReadable(string key, Func<string?, string?, string?> read)
    {
        WaitForWrites();
        if (!Stored.TryGetValue(key, out var value))
            return;
        var text = value as string;
        var readable = read(text, files.Backup.GetValueOrDefault(key) as string);
        if (readable is not null && readable == text)
            return;
        files.SetAside($"\"{key}\" in it is unreadable, in part or whole");
        if (readable is null)
            Stored.Remove(key);
        else
            Stored[key] = readable;
        WriteWithThisFrame();
    }

    /// <summary>
    /// The entry when it is of use to a reader of this kind, and null otherwise. A stored entry of another kind takes the
    /// backup's of its name where that one is of use, and the file is set aside, as a damaged member of the record does;
    /// otherwise it stays as it is and counts as absent. Either is logged once a run.
    /// </summary>
    public object? Read(string key, PreferenceKind kind)
    {
        if (setInThisRun.TryGetValue(key, out var set))
            return kind.Fits(set) ? set : Unusable(key, kind);
        if (!Stored.TryGetValue(key, out var value))
            return null;
        inDoubt.Remove(key);
        if (kind.Fits(value))
            return value;
        if (files.Backup.GetValueOrDefault(key) is not { } kept || !kind.Fits(kept))
            return Unusable(key, kind);
        files.SetAside(
            $"\"{key}\" in it is not {kind.Described()}, and takes the value in {Preferences.BackupFileName}"
        );
        Stored[key] = kept;
        WriteWithThisFrame();
        return kept;
    }

    public void WriteIfWanted()
    {
        if (!IsFlushWanted)
            return;
        IsFlushWanted = false;
        if (!isAheadOfDisk)
            return;
        isAheadOfDisk = false;

        var snapshot = new Entries(Stored);
        foreach (var (key, value) in setInThisRun)
            snapshot[key] = value;
        Volatile.Write(ref newestSnapshot, new Snapshot(snapshot, KeepsBackup: inDoubt.Count > 0));
        writing = writing.ContinueWith(_ => EngineLog.Guard(WriteNewestSnapshot), TaskScheduler.Default);
    }

    public void WaitForWrites() => writing.Wait();

    private Entries LoadStored()
    {
        var entries = files.Load();
        if (files.HasSetAside)
            WriteWithThisFrame();
        foreach (var (key, value) in entries)
        {
            if (files.Backup.TryGetValue(key, out var kept) && !PreferenceKinds.ServeAlike(value, kept))
                inDoubt.Add(key);
        }
        return entries;
    }

    private object? Unusable(string key, PreferenceKind kind)
    {
        if (namedUnusable.Add(key))
            EngineLog.Warning($"The preference \"{key}\" is not {kind.Described()}, and counts as absent.");
        return null;
    }

    // The damaged file is no longer on the disk, so until the mended entries are, a kill would lose them.
    private void WriteWithThisFrame()
    {
        isAheadOfDisk = true;
        IsFlushWanted = true;
    }

    // On a slow disk the snapshots that were overtaken while they waited are never written.
    private void WriteNewestSnapshot()
    {
        if (
            Interlocked.Exchange(ref newestSnapshot, null) is { } snapshot
            && !files.TrySave(snapshot.Entries, snapshot.KeepsBackup)
        )
            isAheadOfDisk = true;
    }

    private sealed record Snapshot(Entries Entries, bool KeepsBackup);
}
