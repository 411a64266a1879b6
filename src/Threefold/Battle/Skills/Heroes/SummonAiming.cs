namespace Threefold;

/// <summary>How a summoned figure points its weapon.</summary>
public static class SummonAiming
{
    /// <summary>Moves an aim bone onto a point of the world, on whichever side the figure is mirrored to.</summary>
    public static void PointAt(this Rig rig, RigBone bone, Vector2 point)
    {
        var local = rig.Node.ToLocal(point);
        bone.LocalPosition = local with { X = MathF.Abs(local.X) };
    }
}
