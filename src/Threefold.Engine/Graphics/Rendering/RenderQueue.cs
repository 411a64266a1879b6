/*
 * Add packs each renderer's sort values into one long, kept at the same index as the renderer.
 * Flush sorts both arrays by it and draws in ascending order, and a SortingGroup met there flushes
 * its own queue in turn.
 */
namespace Threefold.Engine;

/// <summary>The renderers to draw in this frame, sorted by one number each: order, then height, then age.</summary>
internal sealed class RenderQueue
{
    private const int FieldBits = 24;
    private const int FieldMask = (1 << FieldBits) - 1;
    private const float HeightStepsPerUnit = 256;

    private long[] keys = new long[4];
    private Renderer[] renderers = new Renderer[4];

    public int Count { get; private set; }

    public void Add(Renderer renderer)
    {
        if (Count == keys.Length)
        {
            Array.Resize(ref keys, Count * 2);
            Array.Resize(ref renderers, Count * 2);
        }
        long order = Math.Clamp(renderer.SortingOrder, short.MinValue, short.MaxValue);
        // Smaller draws first, so height is subtracted: height 2 gives 8388607 - 512 = 8388095,
        // ahead of height 0.
        long depth = renderer.SortByY
            ? Math.Clamp(FieldMask / 2 - (long)(renderer.Node.WorldMatrix.M32 * HeightStepsPerUnit), 0, FieldMask)
            : 0;
        // The clamped order fills the top 16 bits, sign included, so negative orders sort first.
        keys[Count] = (order << 2 * FieldBits) | (depth << FieldBits) | (uint)(renderer.Serial & FieldMask);
        renderers[Count++] = renderer;
    }

    /// <summary>Draws everything and empties the queue.</summary>
    public void Flush(DrawList list)
    {
        var queued = renderers.AsSpan(0, Count);
        keys.AsSpan(0, Count).Sort(queued);
        Count = 0;
        for (int i = 0; i < queued.Length; i++)
        {
            WorldPass.PrefetchAhead(queued, i);
            queued[i].DrawGuarded(list);
        }
        // The array is reused, so stale references would keep removed renderers alive.
        queued.Clear();
    }
}
