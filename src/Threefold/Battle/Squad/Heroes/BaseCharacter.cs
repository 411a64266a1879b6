namespace Threefold;

/// <summary>A hero on the battlefield: how it enters, is hurt and healed, falls and comes back.</summary>
public sealed partial class BaseCharacter : BaseModelUnit
{
    private const float ReviveHealth = 0.5f;
    private const float ReviveInvincibleSeconds = 3;
    private const float HideAfterDeathSeconds = 3;
    private const float HitEffectSeconds = 0.15f;
    private const float SignalSlack = 0.001f;

    /// <summary>A regeneration stat of 1 refills the whole bar in this many ticks.</summary>
    private const float RegenTicks = 15;

    private Routine? delayHide;
    private double signalDamageUntil;
    private double hitEffectUntil;
    private ParticlesPool? stunFx;
    private PlayerHealPArticles? currentHealFx;

    public bool isAlive { get; private set; }
    public int charID => charData.charID;
    public float currentHP { get; set; }

    /// <summary>The position at the start of the frame.</summary>
    public Vector2 pos2D { get; private set; }

    /// <summary>The contact shield: while it is up, touching enemies do no damage.</summary>
    public bool invicible { get; set; }

    /// <summary>While set, neither damage nor heals arrive.</summary>
    public bool invincibility { get; private set; }

    public CharacterGameplayData charData
    {
        get => field ?? throw NotSetUp();
        private set;
    }

    public PlayerManager playerManager
    {
        get => field ?? throw NotSetUp();
        private set;
    }

    public BaseCharacterAnimator animator => charData.animator;
    public float currentHpPercent => currentHP / GetMaxHP();
    public Vector2 posSpawnBullet => spawnBulletPos.Position;

    /// <summary>Where the hero last steered. It is longer than 1 for a follower that is catching up.</summary>
    public Vector2 forwardDir => fowardTrasnform.LocalPosition;

    /// <summary>A ground hazard's window is open.</summary>
    private bool signalDamage => Time.GameClock < signalDamageUntil;

    public float GetCurrentHP() => currentHP;

    public void InitCharStatData(PlayerManager playerManager, CharacterGameplayData data)
    {
        this.playerManager = playerManager;
        charData = Template.Instantiate(data, Node);
        animator.InitData(this);
        ShowFigure(false);

        buffStats = new CharacterStat();
        InitCharacterBaseStats();
        charSkill.GenerateCharacterEquipmentSkill();
        UpdateTotalStats();
        Log.Info(
            $"InitCharStatData {GetStatRaw(CharStatType.Speed).ToText()} {GetStatRaw(CharStatType.MaxHP).ToText()} "
                + GetStatRaw(CharStatType.Atk).ToText()
        );

        currentHP = GetMaxHP();
        isAlive = true;
        ShowMarkers(false);
        Log.Info(animator.Node.Name + " InitPlayerStatData");
    }

    /// <summary>Enters the field.</summary>
    public void InitCharAction()
    {
        ShowFigure(true);
        animator.Ready();
        Log.Info(animator.Node.Name + " InitCharAction");
        charSkill.GenerateCharActicveSkill();
        charSkill.GenerateCharNormalSkill();
    }

    /// <summary>Starts to move and to feel enemies.</summary>
    public void Ready()
    {
        ShowMarkers(true);
        playerHpProgress.SetAmount(1);
        charCheckHit.StartTrackingHP();
        charMovement.InitMovement();
    }

    /// <summary>Puts the hero somewhere at once, so that the rest of the frame sees it there.</summary>
    public void PlaceAt(Vector2 position) => physUnit.pos2D = pos2D = position;

    public override void TakeDamage(float damage, bool pureDam, bool isCrit)
    {
        if (currentHP < 0 || invincibility)
            return;
        float taken = pureDam ? damage : damage * GetDamageReduction();
        currentHP = Math.Min(currentHP - taken, GetMaxHP());
        if (currentHP < 0)
            Die();
        else
            playerHpProgress.SetAmount(currentHpPercent);
        if (damage > 0)
            PlayHitEff();
    }

    public void Heal(float amount)
    {
        if (amount <= 0)
            return;
        PlayHealFX();
        TakeDamage(-amount, pureDam: true, isCrit: false);
    }

    public void Regenation() => Heal(GetStatRaw(CharStatType.Regen) * GetMaxHP() / RegenTicks);

    /// <summary>A ground hazard's hit. All hazards share one window, in which only the first hit counts.</summary>
    public void SignalDamage(float damageTake, float duration)
    {
        if (signalDamage)
            return;
        // A hair short, so that a hazard that ticks as often as the window is long lands every tick.
        signalDamageUntil = Time.GameClock + duration - SignalSlack;
        TakeDamage(damageTake, pureDam: false, isCrit: false);
    }

    public void Die()
    {
        isAlive = false;
        charMovement.FinishMovement();
        ShowMarkers(false);
        charCheckHit.StopTrackingHP();
        charSkill.DeactivateSkill();
        deadEff.GetPooledInstance(pos2D);
        animator.Dead();
        delayHide = StartRoutine(DelayHideTask());
        playerManager.playerScores.deadthCount++;
        playerManager.UpdateSquads();
    }

    public void ReviveCharacter()
    {
        isAlive = true;
        currentHP = ReviveHealth * GetMaxHP();
        ShowMarkers(true);
        playerHpProgress.SetAmount(ReviveHealth);
        charSkill.ActivateSkill();
        charCheckHit.StartTrackingHP();
        charMovement.InitMovement();
        delayHide?.Stop();
        delayHide = null;
        ShowFigure(true);
        animator.Revive();
        Invincible(ReviveInvincibleSeconds);
    }

    /// <summary>Of two windows that overlap, the first to end ends both.</summary>
    public void Invincible(float seconds) => StartRoutine(InvincibleTask(seconds));

    public void SetInvincibility(bool value) => invincibility = value;

    public void Stun(float duration)
    {
        if (currentHP <= 0)
            return;
        charMovement.Stun(duration);
        // The effect is shared with the enemies: one that has gone back to its pool may be theirs by now.
        if (stunFx?.Node.Parent == Node)
            stunFx.ReturnToPool();
        stunFx = Attach(stunEff.GetPooledInstance(posSpawnBullet));
        stunFx.hideDuration = duration;
    }

    public void DeActiavteCharSkill()
    {
        charSkill.normalSkill?.DeActivate();
        animator.aimingTarget = false;
    }

    public void ReacivateCharSkill() => charSkill.normalSkill?.ReActivate();

    /// <summary>Makes a pooled effect travel with the hero until it goes back.</summary>
    public ParticlesPool Attach(ParticlesPool effect)
    {
        effect.Node.SetParent(Node, keepWorld: true);
        return effect;
    }

    protected override void OnFrame() => pos2D = physUnit.pos2D;

    private void ShowFigure(bool shown) => animator.Node.Active = shown;

    private void ShowMarkers(bool shown) => playerHpProgress.Node.Active = spotlight.Active = shown;

    private void PlayHitEff()
    {
        if (Time.GameClock < hitEffectUntil)
            return;
        hitEffectUntil = Time.GameClock + HitEffectSeconds;
        animator.PlayAnimHit();
        hitEff.GetPooledInstance(posSpawnBullet);
    }

    private void PlayHealFX()
    {
        if (currentHealFx?.host == Node)
            return;
        currentHealFx = healEff.GetPooledInstance(pos2D);
        currentHealFx.host = Node;
    }

    private IEnumerable<Wait> DelayHideTask()
    {
        yield return Wait.GameSeconds(HideAfterDeathSeconds);
        ShowFigure(false);
    }

    private IEnumerable<Wait> InvincibleTask(float seconds)
    {
        invincibility = true;
        yield return Wait.GameSeconds(seconds);
        invincibility = false;
    }

    private InvalidOperationException NotSetUp() => new($"{Node} has not been given a hero");
}
