namespace Threefold;

/// <summary>A pellet that leaves a blast on the ground at the muzzle. It keeps its template's size.</summary>
public sealed class Bullet11ShotgunElite : BulletShootForward
{
    /// <summary>Below this product of lengths the way counts as straight up.</summary>
    private const float Shortest = 1e-15f;

    /// <summary>Turns are worked out with a half circle of 3.1415 radians.</summary>
    private const float RoughPi = 3.1415f;

    public required ParticlesPool explodeGround { get; init; }

    public override void Shoot(Vector2 dir2D)
    {
        this.dir2D = dir2D;
        float turn = ClockwiseFromUp(dir2D) * 2 * RoughPi / 360;
        foreach (var part in rotateEff)
            part.FaceFlight(dir2D);
        explodeGround.GetPooledInstance<ParticlesPool>(Node.Position).ps.StartRotation = turn;
        targetCount = 0;
        PlaySound();
        StartRoutine(AutoHide());
    }

    /// <summary>Degrees from straight up, clockwise, from 0 to 360.</summary>
    private static float ClockwiseFromUp(Vector2 way)
    {
        float lengths = way.Length();
        if (lengths < Shortest)
            return 0;
        float angle = MathF.Acos(Math.Clamp(way.Y / lengths, -1, 1)) * MathX.RadToDeg;
        return way.X < 0 ? 360 - angle : angle;
    }
}
