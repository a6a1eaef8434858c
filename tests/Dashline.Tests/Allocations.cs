namespace Dashline.Tests;

/// <summary>
/// Counts what code allocates on the thread that runs it, so that what other threads allocate never counts. The count
/// is the least of a few rounds: the runtime itself now and then allocates a few kilobytes on the thread that it happens
/// to be serving, at a moment that other threads' collections and a busy machine shift, and that lands in one round,
/// while what the code allocates lands in every round.
/// </summary>
public static class Allocations
{
    public static long LeastOf(int rounds, Action work)
    {
        var least = long.MaxValue;
        for (var round = 0; round < rounds; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
