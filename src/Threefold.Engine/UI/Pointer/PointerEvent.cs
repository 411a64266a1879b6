namespace Threefold.Engine;

/// <summary>The pointer, in canvas units: where it is, how far it moved this frame, and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    /// <summary>The direction in which the pointer has mostly gone since it went down.</summary>
    public Axis MainAxis =>
        Math.Abs(Position.X - PressPosition.X) > Math.Abs(Position.Y - PressPosition.Y)
            ? Axis.Horizontal
            : Axis.Vertical;

    /// <summary>This frame's movement in a node's own units.</summary>
    public Vector2 DeltaIn(UiNode node) => node.FromScreen(Position) - node.FromScreen(Position - Delta);
}
