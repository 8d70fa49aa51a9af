namespace Pelko.Tests;

/// <summary>What the current thread allocates in a piece of work, as the collector counts it.</summary>
static class Allocated
{
    /// <summary>An object's header, its type and one word.</summary>
    const int SmallestObjectBytes = 24;

    public static long By(Action work)
    {
        int collections = GC.CollectionCount(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // A collection meanwhile, which another test's thread may start, puts the count up to a smallest object ahead.
        return GC.CollectionCount(0) != collections && bytes <= SmallestObjectBytes ? 0 : bytes;
    }
}
