namespace Threefold;

/// <summary>
/// The blacksmith takes aim along a line, throws his hammer when his throw reaches its event, turns it back toward his
/// hand and catches it. The hammer hurts every hero it passes, both ways.
/// </summary>
public sealed class SkillBlackSmithHammerThrowing(AnimatorBossBlackSmith animator) : EnemyRoutineSkill
{
    /// <summary>The hammer comes back a little later than it went, so that the catch looks caught.</summary>
    private const float CatchSlack = 0.375f;

    /// <summary>Seconds from the start of the throw to its end; its event comes before.</summary>
    public float throwTime;
    public float throwIdleTime;
    public float catchTime;

    /// <summary>Seconds of each way.</summary>
    public float flyTime;

    /// <summary>From the blacksmith to where the hammer leaves his hand, for a blacksmith facing right.</summary>
    public Vector2 offsetSpawnPos;

    private HammerBullet? currentHammer;
    private LineScroller? currentAimEffect;
    private bool awaitsThrow;

    public required HammerBullet hammerBullet { private get; init; }
    public required LineScroller aimEffect { private get; init; }

    /// <summary>Where the hammer comes back to: his hand.</summary>
    public required Node hammerCatchTrans { private get; init; }

    /// <summary>The hammer's way out, as far as the line shows it.</summary>
    private float Reach => hammerBullet.bulletSpeed * flyTime;

    /// <summary>Listens once, however often the kind is worn again or the throw is listed in phases.</summary>
    public override void InitSkill(EnemyUnit host)
    {
        base.InitSkill(host);
        animator.throwEvent -= Throw;
        animator.throwEvent += Throw;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        awaitsThrow = false;
        EndAim();
        currentHammer = null;
    }

    protected override IEnumerable<Wait> GenerateSkill()
    {
        StartRoutine(GenerateWarningEffect(throwTime));
        enemyHost.HoldPosition(catchTime + throwTime + 2 * flyTime + CatchSlack);
        awaitsThrow = true;
        animator.PlayAnimThrow();
        yield return Wait.GameSeconds(throwTime);

        awaitsThrow = false;
        animator.PlayAnimThrowIdle();
        yield return Wait.GameSeconds(flyTime);

        if (Thrown() is { } hammer)
            hammer.ChangeDir2D(hammerCatchTrans.Position - hammer.Node.Position);
        yield return Wait.GameSeconds(flyTime + CatchSlack);

        animator.PlayAnimCatch();
        Thrown()?.ReturnToPool();
        currentHammer = null;
        yield return Wait.GameSeconds(catchTime);

        animator.PlayAnimWalk();
        CoolDownSkill();
    }

    /// <summary>The hammer of this throw, unless it was never thrown or has gone back to its pool by itself.</summary>
    private HammerBullet? Thrown() => currentHammer?.thrownBy == this ? currentHammer : null;

    /// <summary>The line follows his heading until the hammer leaves his hand.</summary>
    private IEnumerable<Wait> GenerateWarningEffect(float seconds)
    {
        currentAimEffect = aimEffect.Follow(enemyHost, Reach, seconds);
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
            yield return Wait.NextFrame;
        EndAim();
    }

    private void Throw()
    {
        if (!awaitsThrow)
            return;
        awaitsThrow = false;
        EndAim();
        bool left = enemyHost.IsFlipped();
        var start = Node.Position + new Vector2(left ? -offsetSpawnPos.X : offsetSpawnPos.X, offsetSpawnPos.Y);
        var hammer = currentHammer = TakeBullet(hammerBullet, start);
        hammer.AssignHost(enemyHost);
        hammer.thrownBy = this;
        (hammer.spawnPos, hammer.flyTime) = (HostPosition, flyTime);
        hammer.Face(left);
        hammer.ShootWithoutRotate(enemyHost.directionAim);
        Log.Info("Throw event");
    }

    private void EndAim()
    {
        currentAimEffect?.ForceReturnToPool();
        currentAimEffect = null;
    }
}
