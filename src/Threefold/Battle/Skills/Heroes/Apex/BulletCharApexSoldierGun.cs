/*
 * Runs one soldier from landing to return to the pool. Shoot resets the rig and starts Fire, which
 * waits, then repeats a pass of finding a target, aiming and firing until bulletDuration is used
 * up. The target is kept between passes, and targetPos outlives it, so he goes on firing at the
 * last spot when nobody is in reach.
 */
namespace Threefold;

/// <summary>A soldier who drops in, holds his ground and fires at whatever comes within reach, then falls back.</summary>
public sealed class BulletCharApexSoldierGun : BaseBullet
{
    private const int BodyTrack = 0;
    private const int AimTrack = 4;
    private const float ShotSpeed = 25;
    /// <summary>
    /// With ShotSpeed this gives a round a flight of 25 * 0.25 = 6.25 units, whatever the soldier's
    /// own aoeRange is.
    /// </summary>
    private const float ShotSeconds = 0.25f;

    public float prepareTime = 0.4f;
    public float fireRate = 0.1f;

    /// <summary>Degrees by which each shot strays to one side or the other.</summary>
    public float recoil = 6;

    public string animDie = "die";
    public string animAppear = "appear";
    public string animIdle = "idle";
    public string animAim = "aim";
    public string boneName = "aim";

    private LookType lookType;
    private Vector2 lookDir;
    private Vector2 targetPos;
    private RigBone? boneAim;

    public required BulletShootForward bulletPrefab { get; init; }

    /// <summary>Where he aims from.</summary>
    public required Node center { get; init; }

    public required Node spawnBullet { get; init; }

    /// <summary>The part that turns to face left or right.</summary>
    public required Node mainObj { get; init; }

    public required Rig animCharacter { get; init; }

    /// <param name="offset">His place from the hero: he first looks away from the hero.</param>
    public override void Shoot(Vector2 offset)
    {
        targetPos = center.Position + offset;
        // Must be found before the first AimAt, which uses it without a null check; later uses of
        // the pooled soldier keep it.
        boneAim ??= animCharacter.FindBone(boneName);
        // A pooled soldier still carries the pose and tracks of his last fall, so both are cleared
        // before he appears.
        animCharacter.ClearTracks();
        animCharacter.SetToSetupPose();
        animCharacter.Play(BodyTrack, animAppear).Completed += () =>
            animCharacter.Play(BodyTrack, animIdle, loop: true);
        animCharacter.Play(AimTrack, animAim, loop: true);
        AimAt(targetPos);
        StartRoutine(Fire());
    }

    private void AimAt(Vector2 point)
    {
        lookDir = point - center.Position;
        animCharacter.PointAt(boneAim!, point);
        // A point straight above or below counts as right.
        var look = lookDir.X < 0 ? LookType.Left : LookType.Right;
        if (look == lookType)
            return;
        lookType = look;
        OnLookDirChange();
    }

    private void OnLookDirChange() =>
        mainObj.LocalScale = lookType == LookType.Left ? Utils.leftScale : Utils.rightScale;

    private IEnumerable<Wait> Fire()
    {
        yield return Wait.GameSeconds(prepareTime);
        var gap = Wait.GameSeconds(fireRate);
        EnemyUnit? target = null;
        // Each pass waits fireRate once, so time follows the game clock: a bulletDuration of 3 at
        // 0.1 gives about 30 shots.
        for (float time = 0; time < bulletDuration; time += fireRate)
        {
            target ??= FirstInReach();
            if (target is not null)
                targetPos = target.cachePos2D + SkillTargets.Chest;

            AimAt(targetPos);
            // Fixed before the gap, so the shot goes where he aimed even if the target moves
            // meanwhile; only the muzzle position is read afterwards.
            var dir = (targetPos - center.Position).Normalized();
            yield return gap;
            bulletPrefab
                .Take<BulletShootForward>(
                    spawnBullet.Position,
                    new(dmg, dps, ShotSpeed, 1, 1, ShotSeconds, 1, critRate, critDmg)
                )
                .Shoot(dir.Rotated(Rng.Value < 0.5f ? recoil : -recoil));

            // Dropping the target makes the next pass search again; until then no physics query is
            // needed.
            if (target is not null && (target.dead || Vector2.Distance(target.cachePos2D, center.Position) > aoeRange))
                target = null;
        }

        animCharacter.Play(BodyTrack, animDie);
        animCharacter.PlayEmpty(AimTrack);
        // Leaves the fall time to play before the pool takes him back.
        yield return Wait.GameSeconds(prepareTime);
        ReturnToPool();
    }

    private EnemyUnit? FirstInReach()
    {
        using var hits = Physics.OverlapCircle(center.Position, aoeRange, targetLayerMask);
        foreach (var hit in hits)
        {
            // Takes the first living enemy in the order of the query, which need not be the
            // nearest.
            if (hit.Node.Get<EnemyUnit>() is { dead: false } enemy)
                return enemy;
        }
        return null;
    }
}
