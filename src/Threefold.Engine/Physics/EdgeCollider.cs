namespace Threefold.Engine;

/// <summary>A line between two points of its node's space.</summary>
public sealed class EdgeCollider : Collider
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; } = Vector2.UnitX;

    private protected override Hull Place(in Matrix3x2 world) =>
        Hull.Segment(Vector2.Transform(From + Offset, world), Vector2.Transform(To + Offset, world), 0);
}
