namespace Threefold;

/// <summary>A bolt that reaches out to an enemy, shocks it until it dies, lets go and is then free for another.</summary>
public sealed class Bullet8LightingChain : BaseBullet
{
    private const int NoEnemy = -1;
    private const float HitSeconds = 0.25f;

    /// <summary>From the enemy's feet to where the bolt ends.</summary>
    public Vector2 yOffset;

    /// <summary>The seconds that it takes to reach an enemy, and to let go.</summary>
    public float animTime;

    private Node? host;
    private EnemyUnit? _target;
    private int lastKillID = NoEnemy;
    private float timeDmg;
    private float timeInit;
    private float timeDissapear;
    private bool reseting;
    private Vector2 cacheTargetPos;
    private Vector2 cacheSrcPos;

    public required Node targetFx { get; init; }
    public required LineStrip lr { get; init; }
    public required LineStrip lrfX { get; init; }

    public bool ready2Use { get; private set; } = true;

    /// <summary>Giving it an enemy starts a bolt.</summary>
    public EnemyUnit? target
    {
        get => _target;
        set
        {
            _target = value;
            if (value is null)
                return;
            (timeInit, timeDissapear, reseting, ready2Use) = (0, 0, false, false);
            targetFx.Position = cacheTargetPos = Source;
            targetFx.Active = true;
            PlaySound();
        }
    }

    private Vector2 Source => (host ?? Node).Position;

    public void Shoot(Node host) => (this.host, timeDmg, _target, ready2Use) = (host, 0, null, true);

    /// <summary>The id of the enemy that it let go, given only once: by the next time, another bolt may hold that enemy.</summary>
    public int TakeLastKillID()
    {
        int id = lastKillID;
        lastKillID = NoEnemy;
        return id;
    }

    protected override void OnFrame()
    {
        UpdateLineProgress();
        if (target is not { } enemy)
            return;

        if (enemy.dead)
        {
            ResetTarget(enemy);
            return;
        }
        timeDmg += Time.Delta;
        if (timeDmg <= HitSeconds)
            return;
        timeDmg = 0;
        AttackEnemy(enemy);
        if (enemy.dead || enemy.immueToDie)
            ResetTarget(enemy);
    }

    private void ResetTarget(EnemyUnit enemy) =>
        (reseting, lastKillID, target, timeDissapear) = (true, enemy.id, null, 0);

    private void UpdateLineProgress()
    {
        if (ready2Use)
        {
            lr.Clear();
            lrfX.Clear();
            targetFx.Active = false;
            return;
        }
        var (far, near) = (GetTargetPos(), GetSrcPos());
        lr.SetPoints(far, near);
        lrfX.SetPoints(far, near);
        targetFx.Position = far;
    }

    private Vector2 GetTargetPos()
    {
        if (target is not { dead: false } enemy)
            return cacheTargetPos;
        cacheTargetPos = Vector2.Lerp(Source, enemy.cachePos2D + yOffset, Progress(timeInit));
        timeInit += Time.Delta;
        return cacheTargetPos;
    }

    private Vector2 GetSrcPos()
    {
        if (!reseting)
            return cacheSrcPos = Source;
        if (timeDissapear < animTime)
            cacheSrcPos = Vector2.Lerp(Source, cacheTargetPos, Progress(timeDissapear));
        else
            ready2Use = true;
        timeDissapear += Time.Delta;
        return cacheSrcPos;
    }

    private float Progress(float seconds) => seconds < animTime ? seconds / animTime : 1;
}
