/*
 * Builds an oriented box from the world matrix, taking scale from its row lengths.
 */
namespace Threefold.Engine;

/// <summary>A rectangle that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Hull Place(in Matrix3x2 world)
    {
        var right = new Vector2(world.M11, world.M12);
        var scale = new Vector2(right.Length(), new Vector2(world.M21, world.M22).Length());
        // A zero X scale would divide by zero, so the axis falls back to unit X.
        var axis = scale.X > 0 ? right / scale.X : Vector2.UnitX;
        return new(Vector2.Transform(Offset, world), axis, Size * scale / 2, 0);
    }
}
