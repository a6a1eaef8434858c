using Entries = System.Collections.Generic.Dictionary<string, object>;

namespace Dashline.Engine.Storage;

/// <summary>The preferences in memory, each a double or a string, and the worker that writes them.</summary>
internal sealed class PreferenceStore(PreferenceFiles files)
{
    private readonly Entries setInThisRun = [];
    private readonly HashSet<string> namedUnusable = [];
    private Entries? stored;
    private volatile bool isAheadOfDisk;
    private Entries? newestSnapshot;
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

    /// <summary>Tells, once a run, that an entry is there but not of the kind that its reader asked for.</summary>
    public void NameUnusable(string key, string kind)
    {
        if (namedUnusable.Add(key))
            EngineLog.Warning($"The preference \"{key}\" is not {kind}, and counts as absent.");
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
        Volatile.Write(ref newestSnapshot, snapshot);
        writing = writing.ContinueWith(_ => EngineLog.Guard(WriteNewestSnapshot), TaskScheduler.Default);
    }

    public void WaitForWrites() => writing.Wait();

    private Entries LoadStored()
    {
        var entries = files.Load();
        if (files.HasSetAside)
            WriteWithThisFrame();
        return entries;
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
        if (Interlocked.Exchange(ref newestSnapshot, null) is { } snapshot && !files.TrySave(snapshot))
            isAheadOfDisk = true;
    }
}
