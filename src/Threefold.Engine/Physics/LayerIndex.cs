/*
 * Keeps one unordered list per layer and a bit in `occupied` for each non-empty list, so a walk by
 * mask goes straight to the layers that have colliders. A collider carries its own layer and slot,
 * so it can be in just one index at a time.
 */
namespace Threefold.Engine;

/// <summary>Live colliders filed by layer, with constant-time adding and removing.</summary>
internal sealed class LayerIndex
{
    private readonly List<Collider>[] layers =
    [
        .. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Collider>()),
    ];
    private int occupied;

    public void Add(Collider collider)
    {
        collider.Layer = collider.Node.Layer;
        var list = layers[collider.Layer];
        collider.LayerSlot = list.Count;
        list.Add(collider);
        occupied |= 1 << collider.Layer;
    }

    public void Remove(Collider collider)
    {
        // Looks in the layer it was filed under, since the node's may have changed. The last
        // collider fills the gap, which alters the order but moves no others.
        var list = layers[collider.Layer];
        var last = list[^1];
        list[collider.LayerSlot] = last;
        last.LayerSlot = collider.LayerSlot;
        list.RemoveAt(list.Count - 1);
        if (list.Count == 0)
            occupied &= ~(1 << collider.Layer);
    }

    /// <summary>Moves the colliders whose nodes have changed layer.</summary>
    public void Refile()
    {
        // Runs backwards because a removal pulls the last collider, already checked, into the gap.
        foreach (var list in layers)
            for (var i = list.Count - 1; i >= 0; i--)
                Refile(list[i]);
    }

    public void Refile(Collider collider)
    {
        if (collider.Layer == collider.Node.Layer)
            return;
        Remove(collider);
        Add(collider);
    }

    public bool HasAny(LayerMask mask) => (occupied & mask.Bits) != 0;

    public Enumerator On(LayerMask mask) => new(layers, occupied & mask.Bits);

    public Enumerator GetEnumerator() => On(LayerMask.All);

    public struct Enumerator(List<Collider>[] layers, int remaining)
    {
        private List<Collider> list = layers[0];
        /// <summary>
        /// The first MoveNext steps this to int.MaxValue, past the end of any list, so the walk
        /// starts with the mask's lowest layer.
        /// </summary>
        private int index = int.MaxValue - 1;

        public readonly Collider Current => list[index];

        public readonly Enumerator GetEnumerator() => this;

        public bool MoveNext()
        {
            if (++index < list.Count)
                return true;
            if (remaining == 0)
                return false;
            list = layers[BitOperations.TrailingZeroCount(remaining)];
            // Clears the lowest set bit: 0b1010 gives layer 1, then 3. A set bit means a non-empty
            // list, so index 0 exists.
            remaining &= remaining - 1;
            index = 0;
            return true;
        }
    }
}
