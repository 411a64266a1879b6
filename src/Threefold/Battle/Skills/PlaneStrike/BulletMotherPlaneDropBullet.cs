namespace Threefold;

/// <summary>The plane: it crosses the screen and drops lines of bombs, each as wide as its <c>aoeRange</c> to both sides.</summary>
public sealed class BulletMotherPlaneDropBullet : BaseBullet
{
    private const int BombSpacing = 2;
    private const float ShakeSeconds = 3;
    private const float ShakeStrength = 0.4f;
    private const int ShakeVibrations = 180;

    private static readonly Vector2 ShadowOffset = new(1.2f, -2.4f);

    /// <summary>Seconds between two lines.</summary>
    public float fireRate;

    /// <summary>The number of lines.</summary>
    public int fireTime;

    /// <summary>How far behind the middle of the screen it starts.</summary>
    public float distanceBoundery = 25;
    public float dropBulletFowardAmount = 4;

    private Vector2 _dir2D;
    private Vector2 _dirBulletH;
    private float _timeShoot;
    private int _timeFire;

    public required BulletPlaneInstantKill bulletDropPrefab { get; init; }
    public required Node plane { get; init; }
    public required Node shadow { get; init; }

    public override void Shoot(Vector2 dir2D)
    {
        _dir2D = dir2D;
        _dirBulletH = dir2D.Rotated(90);
        (_timeShoot, _timeFire) = (0, 0);

        var camera = CameraSystem.Current;
        SetPositon2D(camera.centerPoint - dir2D * distanceBoundery);
        plane.Rotation = shadow.Rotation = dir2D.AngleFromUp();
        shadow.LocalPosition = ShadowOffset;
        StartRoutine(AutoHide());
        camera.Shake(ShakeSeconds, ShakeStrength, ShakeVibrations);
    }

    protected override void OnFrame()
    {
        Node.Position += _dir2D * bulletSpeed * Time.Delta;
        if (_timeShoot > fireRate)
        {
            SpawnBulletDrop();
            _timeShoot = 0;
        }
        _timeShoot += Time.Delta;
    }

    private void SpawnBulletDrop()
    {
        if (_timeFire >= fireTime)
            return;
        _timeFire++;
        StartRoutine(SpawnBulletTask());
    }

    /// <summary>A line spreads from its middle outward, one blast a frame.</summary>
    private IEnumerable<Wait> SpawnBulletTask()
    {
        var middle = Node.Position + _dir2D * dropBulletFowardAmount;
        for (int i = 1; i < aoeRange; i += BombSpacing)
        {
            Drop(middle + _dirBulletH * i);
            yield return Wait.NextFrame;
            Drop(middle - _dirBulletH * i);
            yield return Wait.NextFrame;
        }
    }

    private void Drop(Vector2 position) => bulletDropPrefab.GetPooledInstance<BulletPlaneInstantKill>(position).Shoot();
}
