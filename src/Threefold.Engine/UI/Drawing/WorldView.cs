namespace Threefold.Engine;

/// <summary>
/// Shows things of the world (rigs, particles, sprites) inside a user interface, where they are drawn in sibling
/// order and obey masks and opacity. The world's origin is this node's pivot.
/// </summary>
public class WorldView : UiNode
{
    /// <param name="zoom">Canvas units to a unit of the world.</param>
    public WorldView(float zoom = Sprite.PixelsPerUnit)
        : base(nameof(WorldView)) => AddChild(Stage.Scaled(zoom));

    public WorldView(Renderer renderer, float zoom = Sprite.PixelsPerUnit)
        : this(zoom) => Stage.Add(renderer);

    /// <summary>Draws the renderers below by their sorting order, as the world does, and not in sibling order.</summary>
    public bool SortsByOrder { get; init; }

    /// <summary>The parent for whatever is shown; it is measured in units of the world.</summary>
    public Node Stage { get; } = new(nameof(Stage));
}
