namespace Threefold.Engine;

/// <summary>The memory that the game holds from the system, beyond what it is using.</summary>
public static class ProcessMemory
{
    /// <summary>
    /// Lets go of the spare raster buffers, collects and compacts the whole managed heap, hands the collector's free
    /// space back to the system, and trims the C heap. Left alone, the collector keeps what it once needed committed
    /// for the next rush of allocations, and a scene change or a start-up leaves tens of megabytes of it behind. Some
    /// tens of milliseconds in which nothing moves: for a moment when nothing on screen would show it.
    /// </summary>
    public static void GiveBack()
    {
        RasterBuffers.LetGo();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.GiveBackFreePages();
    }
}
