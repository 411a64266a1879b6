using System.Runtime.InteropServices;

namespace Threefold.Engine;

/// <summary>The C library's heap, where the rasteriser, the text shaper and the graphics driver keep their buffers.</summary>
public static partial class NativeHeap
{
    private static bool unsupported = !OperatingSystem.IsLinux();

    /// <summary>
    /// Gives the free pages inside the heap back to the system. The C library keeps what was freed for the next
    /// allocation and returns only the free space at the heap's very top, so a scene's worth of freed rasters and
    /// glyphs stays resident under one buffer that lives on. A few milliseconds; for a moment when nothing is shown.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (unsupported)
            return;
        try
        {
            _ = TrimHeap(0);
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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keepAtTop);
}
