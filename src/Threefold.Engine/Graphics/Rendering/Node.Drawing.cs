namespace Threefold.Engine;

// What the world pass reads on its way up from each renderer.
public partial class Node
{
    /// <summary>Set by a canvas: the renderers on and below this node are left out of the world pass.</summary>
    internal bool DrawsOwnRenderers { get; init; }

    internal SortingGroup? SortingGroup { get; set; }

    /// <summary>
    /// Whether a box in the node's space reaches into an area of the world. A stale node whose box does not is left
    /// stale, so that its parent need not mark it when it moves again: most of a crowd is off screen.
    /// </summary>
    internal bool Reaches(in Rect box, in Rect area)
    {
        if (!stale)
            return box.Transformed(worldMatrix).Overlaps(area);
        var world = WorkOutWorldMatrix();
        bool reaches = box.Transformed(world).Overlaps(area);
        if (reaches)
            Keep(world);
        return reaches;
    }

    /// <summary>Starts reading what <see cref="Reaches"/> reads, for a walk that comes to this node soon.</summary>
    internal void PrefetchPlacement()
    {
        Prefetch.Field(ref worldMatrix);
        Prefetch.Field(ref stale);
        Prefetch.Field(ref localPosition);
    }
}
