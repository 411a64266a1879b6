namespace Threefold;

/// <summary>A hero's auto-attack: waits for the boss or the nearest enemy to come in range, fires a volley, cools down.</summary>
public abstract class BaseSkillCharacterShoot : ActiveSkill
{
    private const float DELAY_FIND_TARGET_INTERVAL = 0.1f;
    private const float WarmUpSeconds = 2;

    /// <summary>The pause between a volley's shots, or after them.</summary>
    public float delayShot = 0.4f;
    public float atkRange;

    private static readonly Wait delaySkillFunc = Wait.GameSeconds(DELAY_FIND_TARGET_INTERVAL);

    private bool generateBulletTaskRuning;
    private Vector2 _cachePosTarget = Vector2.UnitX;

    /// <summary>Starts over, so a revival and the end of a button skill never leave two loops running.</summary>
    public override void Activate()
    {
        StopAllRoutines();
        StartRoutine(AttackLoop());
    }

    public override void DeActivate() => StopAllRoutines();

    public override float TrueDamage() => base.TrueDamage() * host.GetStatRaw(CharStatType.AtkMultiCharNormalSkill);

    /// <summary>Where to aim, and whether anything is in range there.</summary>
    public (bool Found, Vector2 Position) GetTargetPos() =>
        (
            Sights(SkillTargets.Boss, SkillTargets.BossChest) || Sights(SkillTargets.Nearest, SkillTargets.Chest),
            _cachePosTarget
        );

    protected void OnGenerateBullet(Vector2 targetPos, Action onGenBulletDone)
    {
        var volley = runVolley ??= new VolleySteps(this);
        (volley.target, volley.done) = (targetPos, onGenBulletDone);
        StartRoutine(volley);
    }

    /// <summary>
    /// The shots of one attack. It waits at least once. One attack runs at a time, so a skill may hand out the same
    /// reusable steps each time.
    /// </summary>
    protected abstract IEnumerable<Wait> Volley(Vector2 targetPos);

    /// <summary>The steps of an attack at one spot, which a skill keeps and hands out for each attack.</summary>
    protected abstract class AttackSteps : ReusableSteps
    {
        public Vector2 target;

        public AttackSteps At(Vector2 spot)
        {
            target = spot;
            return this;
        }
    }

    private bool Sights(EnemyUnit? enemy, Vector2 offset)
    {
        if (enemy is null)
            return false;
        _cachePosTarget = enemy.cachePos2D + offset;
        return Utils.InRange(enemy.cachePos2D - host.pos2D, atkRange);
    }

    private IEnumerable<Wait> AttackLoop()
    {
        yield return Wait.For(LoadBullet());
        yield return Wait.GameSeconds(WarmUpSeconds);
        _cachePosTarget = Utils.GetRandomDirXY();
        while (host.isAlive)
        {
            do yield return delaySkillFunc;
            while (!GetTargetPos().Found);

            host.animator.aimingTarget = true;
            generateBulletTaskRuning = true;
            OnGenerateBullet(_cachePosTarget, cancelGenBulletTask ??= CancelGenBulletTask);
            while (generateBulletTaskRuning)
                yield return delaySkillFunc;

            host.animator.aimingTarget = false;
            yield return Wait.For(CoolDownSkill());
        }
    }

    private VolleySteps? runVolley;
    private Action? cancelGenBulletTask;

    /// <summary>The volley, then the word that it is over.</summary>
    private sealed class VolleySteps(BaseSkillCharacterShoot skill) : ReusableSteps
    {
        public Vector2 target;
        public Action? done;

        protected override bool Next(int step, out Wait wait)
        {
            wait = step == 0 ? Wait.For(skill.Volley(target)) : default;
            if (step == 0)
                return true;
            done?.Invoke();
            return false;
        }
    }

    private void CancelGenBulletTask() => generateBulletTaskRuning = false;
}
