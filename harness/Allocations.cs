namespace Kelp.Harness;

public static class Allocations
{
    /// <summary>The bytes that an action allocates when it is run for the second time, with its caches filled.</summary>
    public static long Of(Action action)
    {
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
