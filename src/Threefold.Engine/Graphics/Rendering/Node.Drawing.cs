namespace Threefold.Engine;

// What the world pass reads on its way up from each renderer.
public partial class Node
{
    /// <summary>Set by a canvas: the renderers on and below this node are left out of the world pass.</summary>
    internal bool DrawsOwnRenderers { get; init; }

    internal SortingGroup? SortingGroup { get; set; }

    /// <summary>Starts reading what <see cref="WorldMatrix"/> reads, for a walk that comes to this node soon.</summary>
    internal void PrefetchPlacement()
    {
        Prefetch.Field(ref worldMatrix);
        Prefetch.Field(ref stale);
    }
}
