namespace Threefold.Engine;

/// <summary>A circle. Under an uneven scale it stays a circle, of the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Hull Place(in Matrix3x2 world)
    {
        var scaleX = world.M11 * world.M11 + world.M12 * world.M12;
        var scaleY = world.M21 * world.M21 + world.M22 * world.M22;
        return Hull.Circle(Vector2.Transform(Offset, world), Radius * MathF.Sqrt(scaleX > scaleY ? scaleX : scaleY));
    }
}
