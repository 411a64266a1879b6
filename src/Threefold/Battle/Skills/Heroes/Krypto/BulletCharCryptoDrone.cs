namespace Threefold;

/// <summary>
/// A drone that circles the hero, flies to an enemy that it is given, circles and shoots it, and comes back when the
/// enemy dies or is led too far from the hero. Its area is that leash.
/// </summary>
public class BulletCharCryptoDrone(DroneParts parts) : BaseBullet
{
    private const int BodyTrack = 0;
    private const int AimTrack = 1;
    private const int ShotTrack = 2;
    private const float FirstShotWait = 0.5f;
    private const float SettleSeconds = 0.3f;

    /// <summary>A drone may follow an enemy past the leash for so long before it must come back.</summary>
    private const float LeashGraceSeconds = 1;

    private const float ShotSpeed = 40;
    private const float ShotArea = 0.3f;

    /// <summary>The radii of the ellipse that it circles.</summary>
    public Vector2 rotateRadius = new(1.2f, 0.8f);

    /// <summary>Radians a second.</summary>
    public float rotateSpeed = 4;

    public string animAppear = "appear";
    public string animDisappear = "disappear";
    public string animRun = "run";
    public string animShoot = "shoot";
    public string animAim = "aim";
    public string boneAimName = "aim";

    private RigBone? boneAim;
    private EnemyUnit? target;
    private bool rotateMode;
    private float rotateCounter;
    private Vector2 rotaryPos;
    private Vector2 hostPos;
    private Vector2 targetPos;
    private Vector2 aimPos;

    protected BaseCharacter? host { get; private set; }
    protected float timeFollow { get; private set; }

    /// <summary>When the next shot is due; while it travels, how long the way takes.</summary>
    protected float _timeStamp { get; set; }

    public BulletCharCryptoDroneBase bulletBasePrefab { get; } = parts.Shot;
    public Node posSpawnBullet { get; } = parts.Muzzle;
    public Rig drone { get; } = parts.Figure;

    /// <summary>The part that turns to face left or right.</summary>
    public Node mainObj { get; } = parts.Side;

    protected bool FollowsPlayer => target is null && rotateMode;
    protected bool FollowsEnemy => target is not null && rotateMode;

    /// <param name="firstAngle">Its share of the orbit, in seconds at its speed.</param>
    public virtual void Shoot(BaseCharacter host, float firstAngle)
    {
        this.host = host;
        mainObj.LocalScale = Utils.rightScale;
        rotateCounter = bulletSpeed * firstAngle;
        drone.ClearTracks();
        drone.SetToSetupPose();
        drone.Play(BodyTrack, animAppear).Completed += () => drone.Play(BodyTrack, animRun, loop: true);
        drone.Play(AimTrack, animAim, loop: true);
        boneAim ??= drone.FindBone(boneAimName);
        target = null;
        timeFollow = 0;
        _timeStamp = FirstShotWait;
        rotateMode = true;
        rotaryPos = hostPos = aimPos = host.pos2D;
        Node.Position = rotaryPos + Orbit();
    }

    /// <summary>Hands a drone without a target one of these at random.</summary>
    public void UpdateTarget(IReadOnlyList<EnemyUnit> targets)
    {
        if (targets.Count == 0 || target is not null)
            return;
        target = targets[Rng.Range(0, targets.Count)];
        targetPos = target.cachePos2D;
        rotateMode = false;
        timeFollow = 0;
        _timeStamp = Vector2.Distance(aimPos, targetPos) / bulletSpeed;
    }

    public virtual void HideBullet() => ReturnToPool();

    /// <summary>The wait between two shots: it shoots faster the longer it has followed its enemy.</summary>
    public virtual float GetFireRateTime(float t) => 0.5f / (1 + 3 * MathF.Min(t, 1));

    protected virtual void ShootBullet()
    {
        if (!FollowsEnemy || timeFollow < _timeStamp)
            return;
        _timeStamp += GetFireRateTime(timeFollow / bulletDuration);
        FireAt(ShotSpeed, ShotArea);
        SoundController.Current.PlaySound(GameplaySound.CryptoShoot);
    }

    protected void FireAt(float speed, float area)
    {
        drone.Play(ShotTrack, animShoot);
        bulletBasePrefab
            .Take<BulletCharCryptoDroneBase>(
                posSpawnBullet.Position,
                new(dmg, dps, speed, bulletSize, area, 1, 0, critRate, critDmg)
            )
            .Shoot(posSpawnBullet.Position, rotaryPos);
    }

    protected override void OnFrame()
    {
        if (host is null || !host.Node.IsAlive)
        {
            ReturnToPool();
            return;
        }
        float delta = Time.Delta;
        rotateCounter += delta * rotateSpeed;
        timeFollow += delta;
        Steer(delta);

        var dronePos = rotaryPos + Orbit();
        mainObj.LocalScale = rotaryPos.X < dronePos.X ? Utils.leftScale : Utils.rightScale;
        Node.Position = dronePos;
        aimPos = rotaryPos;
        drone.PointAt(boneAim!, aimPos);
        ShootBullet();
    }

    private void Steer(float delta)
    {
        float step = bulletSpeed * delta;
        if (FollowsPlayer)
            rotaryPos = hostPos = host!.pos2D;
        else if (target is not null && !rotateMode)
        {
            if (target.dead)
            {
                SwitchToReturn();
                targetPos = rotaryPos;
                return;
            }
            targetPos = target.cachePos2D;
            if (Approach(targetPos, step))
            {
                rotateMode = true;
                _timeStamp = SettleSeconds;
                timeFollow = 0;
            }
        }
        else if (target is not null)
        {
            if (target.dead || (timeFollow > LeashGraceSeconds && Escaped(target)))
            {
                SwitchToReturn();
                return;
            }
            rotaryPos = targetPos = target.cachePos2D;
        }
        else
        {
            hostPos = host!.pos2D;
            if (Approach(hostPos, step))
            {
                timeFollow = 0;
                _timeStamp = 0;
                rotateMode = true;
            }
        }
    }

    /// <summary>Moves the centre of the orbit toward a point, and tells whether it is there.</summary>
    private bool Approach(Vector2 point, float step)
    {
        rotaryPos = rotaryPos.MoveTowards(point, step);
        return Vector2.Distance(rotaryPos, point) < step;
    }

    private bool Escaped(EnemyUnit enemy) => Vector2.Distance(enemy.cachePos2D, host!.pos2D) > aoeRange;

    private void SwitchToReturn()
    {
        target = null;
        rotateMode = false;
        timeFollow = 0;
        _timeStamp = Vector2.Distance(aimPos, hostPos) / bulletSpeed;
    }

    private Vector2 Orbit() =>
        new(MathF.Sin(rotateCounter) * rotateRadius.X, MathF.Cos(rotateCounter) * rotateRadius.Y);
}

/// <summary>What a drone is made of.</summary>
/// <param name="Side">The node that is mirrored to face left.</param>
public readonly record struct DroneParts(Rig Figure, Node Side, Node Muzzle, BulletCharCryptoDroneBase Shot);
