namespace Threefold;

/// <summary>A bomb that falls on a spot which moves with the host, and leaves a pool there.</summary>
public sealed class Bullet5PoisonBomb : BaseBullet
{
    private const float NearestLanding = 3;
    private const float LeastTurningStep = 0.01f;

    /// <summary>How far above its landing spot it starts.</summary>
    public float upperValue = 30;

    /// <summary>The farthest that it lands from the host.</summary>
    public float randomRange = 6;

    /// <summary>The speed that it gains each frame.</summary>
    public float deltaSpeed = 0.1f;

    private BaseCharacter? host;
    private Vector2 targetLocalPos;
    private Vector2 cacheRotateDir;

    public required BulletGroundDps bulletDps { get; init; }
    public required Node rotateBullet { get; init; }

    public void Shoot(BaseCharacter host, Vector2 dir2D)
    {
        this.host = host;
        targetLocalPos = dir2D * Rng.Range(NearestLanding, randomRange);
        Node.Position = host.pos2D + targetLocalPos + new Vector2(0, upperValue);
        cacheRotateDir = -Vector2.UnitY;
        rotateBullet.FaceFlight(cacheRotateDir);
    }

    protected override void OnFrame()
    {
        if (host is null)
            return;
        var way = host.pos2D + targetLocalPos - Node.Position;
        float step = bulletSpeed * Time.Delta;
        bulletSpeed += deltaSpeed;
        if (way.Length() < step)
        {
            GenerateBullet();
            ReturnToPool();
            return;
        }

        var move = way.Normalized() * step;
        if (step > LeastTurningStep)
            cacheRotateDir = move;
        rotateBullet.FaceFlight(cacheRotateDir);
        Node.Position += move;
    }

    private void GenerateBullet()
    {
        bulletDps.Take<BulletGroundDps>(Node.Position, Stats).Shoot();
        PlaySound();
    }
}
