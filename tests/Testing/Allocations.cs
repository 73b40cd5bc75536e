namespace Quorvel.Testing;

/// <summary>Measures what an action allocates once it is warm.</summary>
public static class Allocations
{
    public static long Of(Action action)
    {
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
