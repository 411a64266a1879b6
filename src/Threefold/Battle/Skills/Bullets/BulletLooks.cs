namespace Threefold;

/// <summary>Turns, mirrors and spins the parts of a bullet that are only there to be seen. Shot pictures point up.</summary>
public static class BulletLooks
{
    /// <summary>Straight shots turn by a half circle of 3.1415 radians.</summary>
    private const float RoughPi = 3.1415f;

    public static void FaceFlight(this Node picture, Vector2 direction) =>
        picture.LocalRotation = -MathX.Repeat(-direction.AngleFromUp(), 360) * RoughPi / MathF.PI;

    public static void MirrorIfLeft(this Node picture, Vector2 direction) =>
        picture.LocalScale = picture.LocalScale with { X = MathF.CopySign(picture.LocalScale.X, direction.X) };

    /// <summary>Keeps the picture turning clockwise.</summary>
    public static SpriteRenderer Spinning(this SpriteRenderer picture, float turnsPerSecond)
    {
        picture.Node.Add(new Spin(turnsPerSecond * 360));
        return picture;
    }

    /// <summary>A pool of light behind the bullet's pictures.</summary>
    public static SpriteRenderer Halo(this BulletKit kit, Color color, float diameter)
    {
        var glow = kit.Picture("fx/glow", diameter, BattleSorting.Bullets - 1);
        (glow.Color, glow.Additive) = (color, true);
        return glow;
    }

    private sealed class Spin(float degreesPerSecond) : Component
    {
        protected override void OnFrame() =>
            Node.LocalRotation = (Node.LocalRotation - degreesPerSecond * Time.Delta) % 360;
    }
}
