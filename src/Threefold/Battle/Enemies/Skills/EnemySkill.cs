namespace Threefold;

/// <summary>
/// One move of an enemy kind. A unit runs its skills in turn, and each is busy from its activation until its cooldown
/// has run out. One that never starts its cooldown ends the round. See docs/enemy-kinds.md.
/// </summary>
public abstract class EnemySkill : VectorGameplayBehavior, IBaseSkill
{
    /// <summary>Shots leave from this far above the feet.</summary>
    protected static readonly Vector2 ShotOffset = new(0, 0.5f);

    /// <summary>Seconds from the end of the action until the skill is ready again.</summary>
    public float cooldown;

    // A moment on the game clock, so that a horde's cooldowns need no routines.
    private double readyAt = double.NegativeInfinity;
    private BaseEnemyMoveBehavior? moveMode;

    public Action? onCooldownComplete { get; set; }

    public EnemyUnit enemyHost
    {
        get => field ?? throw new InvalidOperationException($"{this} has not been handed to a unit");
        private set;
    }

    public bool canCast
    {
        get => Time.GameClock >= readyAt;
        protected set => readyAt = value ? double.NegativeInfinity : double.PositiveInfinity;
    }

    protected Vector2 HostPosition => enemyHost.Node.Position;
    protected Vector2 TargetPosition => enemyHost.target.cachePos2D;
    protected Vector2 ToTarget => TargetPosition - HostPosition;

    public virtual void InitSkill(EnemyUnit host)
    {
        onCooldownComplete = null;
        enemyHost = host;
        canCast = true;
    }

    public virtual void Activate() => canCast = false;

    /// <summary>Stops the action wherever it is. An override gives back what the action had changed on the unit.</summary>
    public virtual void Deactivate()
    {
        StopAllRoutines();
        moveMode?.Remove();
        moveMode = null;
        if (!canCast)
            readyAt = double.PositiveInfinity;
    }

    protected void CoolDownSkill()
    {
        readyAt = Time.GameClock + cooldown;
        if (onCooldownComplete is not null)
            StartRoutine(AnnounceCooldownEnd());
    }

    /// <summary>Shows the player that an attack is <paramref name="seconds"/> away.</summary>
    protected void Telegraph(float seconds) => (enemyHost.animator as IWarningAnimator)?.Warn(seconds);

    /// <summary>Keeps the unit on the spot for as long as the caller waits.</summary>
    protected Wait Hold(float seconds)
    {
        enemyHost.HoldPosition(seconds);
        return Wait.GameSeconds(seconds);
    }

    /// <summary>The unit stands and signals before it shoots.</summary>
    protected Wait WindUp(float seconds)
    {
        Telegraph(seconds);
        return Hold(seconds);
    }

    /// <summary>A pooled bullet that carries the unit's attack, and its template's other stats.</summary>
    protected T TakeBullet<T>(T template, Vector2 position)
        where T : BaseBullet
    {
        var bullet = template.GetPooledInstance<T>(position);
        bullet.dmg = enemyHost.dmg;
        return bullet;
    }

    /// <summary>Puts a movement component on the unit, until the skill is deactivated.</summary>
    protected T AddMove<T>(T move)
        where T : BaseEnemyMoveBehavior
    {
        moveMode = move;
        move.InitData(this);
        return enemyHost.Node.Add(move);
    }

    private IEnumerable<Wait> AnnounceCooldownEnd()
    {
        yield return Wait.GameSeconds(cooldown);
        onCooldownComplete?.Invoke();
    }
}
