using System.Numerics;

namespace Threefold.Engine;

/// <summary>
/// The pixel buffers of rasters on their way to the atlas. A raster lives only until its page has it, and the next one
/// of about its size takes its buffer: made afresh each time, rasters were a third of what a battle allocated and a
/// quarter of a load's, and the large ones waited in the large-object heap for a full collection. A buffer is a
/// quarter step of a power of two long, so that one serves rasters of a range of sizes, and at most a fifth of it
/// goes unused. What is kept is let go when the process gives its memory back.
/// </summary>
internal static class RasterBuffers
{
    /// <summary>
    /// A quarter of a frame's upload: enough for the small rasters that a fight makes on demand. With eight times as
    /// much kept, the title's start read some 8 MB higher, and the battles no lower.
    /// </summary>
    private const long MostPixelsKept = 250_000;

    private const int SmallestLength = 64;

    private static readonly Lock Guard = new();
    private static readonly Dictionary<int, Stack<uint[]>> Kept = [];
    private static long pixelsKept;

    /// <summary>A buffer of at least that many pixels, whose contents are left from its last use.</summary>
    public static uint[] Rent(int pixels)
    {
        int length = LengthFor(pixels);
        lock (Guard)
        {
            if (Kept.TryGetValue(length, out var spare) && spare.TryPop(out var buffer))
            {
                pixelsKept -= length;
                return buffer;
            }
        }
        return new uint[length];
    }

    /// <summary>Hands a buffer from <see cref="Rent"/> back; nothing may read or write it after this.</summary>
    public static void Return(uint[] buffer)
    {
        if (buffer.Length != LengthFor(buffer.Length))
            throw new ArgumentException("The buffer was not rented here.", nameof(buffer));
        lock (Guard)
        {
            if (pixelsKept + buffer.Length > MostPixelsKept)
                return;
            if (!Kept.TryGetValue(buffer.Length, out var spare))
                Kept[buffer.Length] = spare = new Stack<uint[]>();
            spare.Push(buffer);
            pixelsKept += buffer.Length;
        }
    }

    /// <summary>Drops every buffer kept, for the collector to free.</summary>
    public static void LetGo()
    {
        lock (Guard)
        {
            Kept.Clear();
            pixelsKept = 0;
        }
    }

    /// <summary>The pixels rounded up to a quarter of the power of two below them.</summary>
    internal static int LengthFor(int pixels)
    {
        if (pixels <= SmallestLength)
            return SmallestLength;
        int step = 1 << (BitOperations.Log2((uint)pixels - 1) - 2);
        return (pixels + step - 1) / step * step;
    }
}
