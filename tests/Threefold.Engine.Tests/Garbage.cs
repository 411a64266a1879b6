namespace Threefold.Engine.Tests;

internal static class Garbage
{
    /// <summary>The bytes that an action allocates when it runs a second time, with lists and caches grown.</summary>
    public static long WhenWarm(Action action)
    {
        action();
        return Of(action);
    }

    public static long Of(Action action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
