namespace Threefold;

// Hits, death, and the release that leaves nothing for the next life.
public sealed partial class EnemyUnit
{
    private const float NumberScatter = 0.15f;

    private static readonly Vector2 NumberLift = new(0, 0.4f);

    /// <summary>Far from the squad, for the sake of weapons that still aim at a released unit.</summary>
    private static readonly Vector2 ParkingOffset = new(1000, 1000);

    /// <summary>Set by whoever spawned the unit, and run once when it dies.</summary>
    public Action<EnemyUnit>? counterOnDeath;

    private readonly DieThenHideSteps dieThenHide;

    /// <summary>True from the killing hit until its next life begins.</summary>
    public bool dead { get; private set; }

    public float GetCurrentHpRatio() => hp * 100 / maxHP;

    /// <summary>Enemies have no damage reduction, so <paramref name="pureDam"/> changes nothing.</summary>
    public override void TakeDamage(float damage, bool pureDam, bool isCrit)
    {
        if (dead)
            return;
        hp -= damage;
        ShowDamage(damage, isCrit);
        curMesPool.OnEnemyHit(cachePos2D, damage, hp, maxHP);
        enemyHPBar?.SetAmount(hp / maxHP);
        if (hp < 0 && !immueToDie)
            DieThenHide(dropItem: true);
        ShowHitEff();
        CheckPhase();
    }

    /// <summary>Gives back HP, up to the maximum, and shows it on the bar.</summary>
    public void Heal(float amount)
    {
        if (dead)
            return;
        hp = Math.Clamp(hp + amount, 0, maxHP);
        enemyHPBar?.SetAmount(hp / maxHP);
    }

    public void ShowHitEff() => kind?.animator.PlayAnimHit();

    /// <summary>Kills it at once, with or without its experience gem.</summary>
    public void DieThenHide(bool dropItem)
    {
        if (dead)
            return;
        dead = true;
        phaseChange?.Stop();
        dieThenHide.dropItem = dropItem;
        StartRoutine(dieThenHide);
    }

    private void ShowDamage(float damage, bool isCrit) =>
        FloatingDamageText
            .Recipe.GetPooledInstance(Node.Position + Utils.GetRandomPosXY(NumberScatter) + NumberLift)
            .SetNumber(damage, isCrit)
            .SetColor(isCrit ? look.colorCrit : Color.White)
            .SetSize(isCrit ? look.fontSizeCrit : look.fontSizeNormal)
            .Play();

    private void Fall(bool dropItem)
    {
        if (dropItem && expAmount != 0)
            DropExperience();
        ResetSkills();
        RemoveCollider(disableMove: true);
        body.Velocity = Vector2.Zero;
        if (curMesPool.destroyFx is { } effect)
            effect.GetPooledInstance<ParticlesPool>(Node.Position);
        else
            animator.PlayAnimDie();
        enemyHPBar?.ReturnToPool();
        enemyHPBar = null;
        var onDeath = counterOnDeath;
        counterOnDeath = null;
        onDeath?.Invoke(this);
    }

    /// <summary>
    /// The outline goes; at the frame's end the unit falls, drops its gem and is counted; after its kind's dying
    /// time and a frame, the kind has its say, and at that frame's end the unit goes back.
    /// </summary>
    private sealed class DieThenHideSteps(EnemyUnit unit) : ReusableSteps
    {
        public bool dropItem;

        protected override bool Next(int step, out Wait wait)
        {
            switch (step)
            {
                case 0:
                    unit.animator.SetOutline(false);
                    wait = Wait.EndOfFrame;
                    return true;
                case 1:
                    unit.Fall(dropItem);
                    wait = Wait.GameSeconds(unit.curMesPool.stats.dieTime);
                    return true;
                case 2:
                    wait = Wait.NextFrame;
                    return true;
                case 3:
                    unit.curMesPool.OnEnemyDeath(unit);
                    wait = Wait.EndOfFrame;
                    return true;
                default:
                    unit.Release();
                    wait = default;
                    return false;
            }
        }
    }

    private void DropExperience()
    {
        int gem = ExpMeshManager.GetMeshExpIndexColor(expAmount);
        ExpMeshManager.Current.DropNearby(Node.Position, gem, expAmount, forceCollect: true);
    }

    /// <summary>Also undoes what a skill may have been in the middle of.</summary>
    private void Release()
    {
        Node.SetScale(1);
        RemoveStunEffect();
        ResetBossIcon();
        ResetMesh();
        SetEnemyStatic(false);
        canFlip = true;
        currentPhase = NoPhase;
        Node.Tag = BattleTags.Enemy;
        Teleport(target.cachePos2D + ParkingOffset);
        ReturnToPool();
    }

    private void ResetBossIcon()
    {
        bossIcon?.ReturnToPool();
        bossIcon = null;
    }

    private void ResetMesh()
    {
        animator.ResetAnim();
        curMesPool.ResetData();
        curMesPool.ReturnToPool();
        kind = null;
    }
}
