namespace Threefold;

/// <summary>
/// The one pooled actor behind every enemy, box and barrier post. It wears an <see cref="EnemyMeshsPool"/> for a life,
/// and has no frame callback: <see cref="EnemiesController"/> steers all units in one loop.
/// </summary>
public sealed partial class EnemyUnit : BaseModelUnit
{
    private const float BarClearance = 0.2f;

    public static readonly Template<EnemyUnit> Recipe = new("Enemy", node => node.Add(new EnemyUnit(node)));

    public readonly EnemyTarget target = new();

    /// <summary>The key in the table of live enemies.</summary>
    public int id;
    public long maxHP;

    /// <summary>The unit dies when this falls below 0; exactly 0 survives.</summary>
    public float hp;

    /// <summary>What a hero who touches it takes.</summary>
    public float dmg;
    public float speed;
    public bool isElite;
    public bool isBoss;
    public bool immueToDie;

    /// <summary>Whether it turns to face where it is going.</summary>
    public bool canFlip = true;

    /// <summary>Where the last physics step found it.</summary>
    public Vector2 cachePos2D;

    private readonly RigidBody body;
    private readonly CircleCollider enemyCollider;
    private readonly EnemyUnitLook look = EnemyUnitLook.Load();
    private EnemyMeshsPool? kind;
    private BossIcon? bossIcon;
    private int expAmount;
    private bool facesLeft = true;

    // Every life runs these, so they are built once.
    private readonly AfterInitSteps afterInit;

    private EnemyUnit(Node node)
    {
        afterInit = new AfterInitSteps(this);
        dieThenHide = new DieThenHideSteps(this);
        (node.Tag, node.Layer) = (BattleTags.Enemy, BattleLayers.Enemies);
        body = node.Add(new RigidBody());
        enemyCollider = node.Add(new CircleCollider { Enabled = false });
        physUnit = node.Add(new BasePhysicsUnit(node, body));
    }

    /// <summary>Its death's routine is made with it: a unit's first death comes in the thick of a fight.</summary>
    protected override void OnCreate() => PrepareRoutine(dieThenHide);

    /// <summary>The kind that it wears. There is none while it waits in the pool.</summary>
    public EnemyMeshsPool curMesPool => kind ?? throw new InvalidOperationException($"{Node.Name} wears no kind");

    public CharacterAnimatorBase animator => curMesPool.animator;

    public string DisplayName => Localization.Get(curMesPool.stats.name);

    public HPprogress? enemyHPBar { get; private set; }

    /// <summary>Not steered, and not pushed by others.</summary>
    public bool isStatic { get; private set; }

    public bool disableMove { get; private set; }

    public void InitMesh(EnemyMeshsPool meshsPool)
    {
        kind = meshsPool.GetPooledInstance<EnemyMeshsPool>();
        Attach(kind.Node, Vector2.Zero);
        facesLeft = true;
        kind.animator.InitAnim();
    }

    /// <summary>Starts a life with the kind's numbers times the factors. The collider comes on a frame later.</summary>
    public EnemyUnit InitStat(
        int expAmount,
        float scaleValue,
        float multiHpValue,
        float multiAtkValue,
        float multiSpeedValue
    )
    {
        var stats = curMesPool.stats;
        hp = maxHP = (long)(stats.hp * multiHpValue);
        dmg = stats.atk * multiAtkValue;
        speed = stats.speed * multiSpeedValue;
        this.expAmount = expAmount;

        enemyCollider.Offset = new Vector2(0, stats.colOffsetY);
        enemyCollider.Radius = stats.collRadius;
        SetMass(stats.mass);
        Node.SetScale(scaleValue);
        if (curMesPool.hPprogress is { } barTemplate)
        {
            var bar = barTemplate.GetPooledInstance<HPprogress>();
            Attach(bar.Node, new Vector2(0, 2 * stats.colOffsetY + BarClearance));
            InitHpBar(bar);
        }

        ResetEnemyStats();
        InitSkills(curMesPool.enemySkills);
        StartRoutine(afterInit);
        enemyHPBar?.SetAmount(1);
        curMesPool.OnEnemyInit(this);
        return this;
    }

    public void InitHpBar(HPprogress bar) => enemyHPBar = bar;

    /// <summary>Hangs an elite's or a boss's marker on the unit until it is released.</summary>
    public void SetBossIcon(BossIcon icon)
    {
        bossIcon = icon;
        icon.Node.SetParent(Node, keepWorld: true);
    }

    public void SetMass(float mass) => body.Mass = mass;

    public void SetEnemyStatic(bool isStatic)
    {
        this.isStatic = isStatic;
        body.Kind = isStatic ? BodyKind.Kinematic : BodyKind.Dynamic;
        if (isStatic)
            body.Velocity = Vector2.Zero;
    }

    public void RemoveCollider(bool disableMove)
    {
        enemyCollider.Enabled = false;
        this.disableMove = disableMove;
    }

    /// <summary>Does nothing to a dead unit, so that a late call cannot make a corpse solid.</summary>
    public void EnableCollider()
    {
        if (dead)
            return;
        enemyCollider.Enabled = true;
        disableMove = false;
    }

    public void StartEnableColliderTask(float duration) => this.Delay(duration, EnableCollider);

    /// <summary>Puts the unit somewhere else at once.</summary>
    public void Teleport(Vector2 position) => Node.Position = cachePos2D = position;

    public void RotateLeft() => Face(left: true);

    public void RotateRight() => Face(left: false);

    /// <summary>Whether it faces left, as its art is drawn.</summary>
    public bool IsFlipped() => facesLeft;

    private void Face(bool left)
    {
        if (facesLeft == left || dead)
            return;
        facesLeft = left;
        curMesPool.Node.LocalScale = new Vector2(left ? 1 : -1, 1);
    }

    private void Attach(Node part, Vector2 localPosition)
    {
        part.SetParent(Node);
        (part.LocalPosition, part.LocalScale) = (localPosition, Vector2.One);
    }

    /// <summary>A frame, then the collider comes on and the first phase is checked.</summary>
    private sealed class AfterInitSteps(EnemyUnit unit) : ReusableSteps
    {
        protected override bool Next(int step, out Wait wait)
        {
            wait = Wait.NextFrame;
            if (step == 0)
                return true;
            unit.EnableCollider();
            unit.CheckPhase();
            return false;
        }
    }

    private void ResetEnemyStats()
    {
        durationHold = durationJump = durationThrust = 0;
        durationStun = durationFreeze = durationSlow = durationKnockBack = 0;
        isElite = isBoss = dead = immueToDie = isStatic = disableMove = false;
    }
}
