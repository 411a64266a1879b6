namespace Threefold;

/// <summary>The shark man winds up and hurls four blobs of water crosswise, each of which sheds more as it goes.</summary>
public sealed class SkillSharkManSplitShark(AnimatorBossSharkMan animator, SlipperyBullet[] bulletSlippery)
    : EnemyRoutineSkill
{
    private const float WindUpSeconds = 1;
    private const float RecoverySeconds = 0.533f;

    public required Node spawnPos { private get; init; }
    public required ParticlesPool waterSplashSoft { private get; init; }

    public override void Deactivate()
    {
        base.Deactivate();
        GiveBack(enemyHost, animator);
    }

    protected override IEnumerable<Wait> GenerateSkill()
    {
        animator.SetCanHit(false);
        enemyHost.canFlip = false;
        enemyHost.HoldPosition(animator.PlayAnimAttack().Duration);
        Telegraph(WindUpSeconds);
        yield return Wait.GameSeconds(WindUpSeconds);

        var from = spawnPos.Position;
        waterSplashSoft.GetPooledInstance<ParticlesPool>(from);
        for (int i = 0; i < bulletSlippery.Length; i++)
        {
            var blob = TakeBullet(bulletSlippery[i], from);
            blob.AssignHost(enemyHost);
            blob.ShootWithoutRotate(Vector2.UnitY.Rotated(-45 + 90 * i));
        }
        yield return Wait.GameSeconds(RecoverySeconds);

        GiveBack(enemyHost, animator);
        animator.PlayAnimWalk();
        CoolDownSkill();
    }

    /// <summary>What the shark man's moves change: he may turn and flinch again.</summary>
    internal static void GiveBack(EnemyUnit host, AnimatorBossSharkMan animator)
    {
        animator.SetCanHit(true);
        host.canFlip = true;
    }
}
