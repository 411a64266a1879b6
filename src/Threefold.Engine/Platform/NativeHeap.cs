using System.Runtime.InteropServices;

namespace Threefold.Engine;

/// <summary>The C library's heap, where the rasteriser, the text shaper and the graphics driver keep their buffers.</summary>
public static partial class NativeHeap
{
    /// <summary>The C library's own first threshold, above which a block is mapped apart from the heap.</summary>
    private const int LargeBlockBytes = 128 * 1024;
    private const int MmapThresholdOption = -3;

    private static bool unsupported = !OperatingSystem.IsLinux();

    /// <summary>
    /// Keeps every block of 128 KB or more mapped apart from the heap, so that freeing it hands it back at once. Left
    /// alone, the C library raises that threshold each time such a block is freed: once an atlas page's old texture has
    /// gone, textures and rasters of up to many megabytes land in the heap, whose freed space stays resident. Called
    /// once, before anything has allocated much.
    /// </summary>
    public static void MapLargeBlocksApart() => Call(() => SetOption(MmapThresholdOption, LargeBlockBytes));

    /// <summary>
    /// Gives the free pages inside the heap back to the system. The C library keeps what was freed for the next
    /// allocation and returns only the free space at the heap's very top, so a scene's worth of freed rasters and
    /// glyphs stays resident under one buffer that lives on. A few milliseconds; for a moment when nothing is shown.
    /// </summary>
    public static void GiveBackFreePages() => Call(() => TrimHeap(0));

    private static void Call(Func<int> function)
    {
        if (unsupported)
            return;
        try
        {
            _ = function();
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's keeps its own ways.
            unsupported = true;
        }
        catch (DllNotFoundException)
        {
            unsupported = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keepAtTop);
}
