using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Threefold.Engine;

/// <summary>
/// Asks the processor to start reading memory that a loop reaches a few turns later. The renderers and their nodes
/// lie scattered over the heap, so a walk over thousands of them otherwise waits on memory at each one. It is only a
/// hint: it never faults, changes nothing, and does nothing on a processor without the instruction.
/// </summary>
internal static class Prefetch
{
    /// <summary>How many turns ahead a loop asks for an object, and half as many for what the object points to.</summary>
    public const int Ahead = 16;

    private const int LineBytes = 64;

    /// <summary>The first two lines of the object: a renderer's own fields come after those of its base classes.</summary>
    public static unsafe void Object(object target)
    {
        if (!Sse.IsSupported)
            return;
        byte* start = (byte*)Unsafe.As<object, nint>(ref target);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + LineBytes);
    }

    /// <summary>The line that holds this field.</summary>
    public static unsafe void Field<T>(ref T field)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(Unsafe.AsPointer(ref field));
    }
}
