using System.Runtime.CompilerServices;

namespace Dashline.Engine.Runs;

/// <summary>
/// Static state that starts afresh with every run. All mutable statics are kept in one of these:
/// <code>
/// private static readonly RunLocal&lt;int&gt; retries = new(() => 0);
/// public static ref int countRetry => ref retries.Value;
/// </code>
/// A disposable value is disposed when its run ends.
/// </summary>
public sealed class RunLocal<T>(Func<T> initial)
{
    private readonly int slot = RunLocalStore.ReserveSlot();

    public ref T Value => ref GameRun.Current.Locals.Box(slot, initial).Value!;
}

internal sealed class RunLocalStore : IDisposable
{
    private const int Capacity = 512;
    private static int reserved;

    private readonly IStrongBox?[] boxes = new IStrongBox?[Capacity];
    private readonly Stack<IStrongBox> made = new();

    public static int ReserveSlot() => Interlocked.Increment(ref reserved) - 1;

    public StrongBox<T> Box<T>(int slot, Func<T> initial) =>
        Unsafe.As<StrongBox<T>>(boxes[slot] ?? Make(slot, initial));

    public void Dispose()
    {
        while (made.TryPop(out var box))
            (box.Value as IDisposable)?.Dispose();
    }

    private IStrongBox Make<T>(int slot, Func<T> initial)
    {
        lock (made)
        {
            if (boxes[slot] is { } raced)
                return raced;
            var box = new StrongBox<T>(initial());
            made.Push(box);
            return boxes[slot] = box;
        }
    }
}
