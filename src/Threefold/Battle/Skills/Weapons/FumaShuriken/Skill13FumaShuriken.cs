namespace Threefold;

/// <summary>
/// Keeps one great shuriken flying round the screen for the whole battle. It is thrown at the first re-activation, when
/// the choice that added it has closed, and each later one hands it the skill's new numbers.
/// </summary>
public sealed class Skill13FumaShuriken : ActiveSkill
{
    private Bullet13FumaShuriken? activeBullet;

    public override void ReActivate()
    {
        if (!host.isAlive)
            return;
        // Two re-activations in one frame must not throw two shurikens.
        StopAllRoutines();
        StartRoutine(KeepShuriken());
    }

    public override void DeActivate()
    {
        StopAllRoutines();
        activeBullet?.ReturnToPool();
        activeBullet = null;
    }

    private IEnumerable<Wait> KeepShuriken()
    {
        yield return Wait.For(LoadBullet());
        if (activeBullet is not { IsLive: true })
        {
            activeBullet = TakeBullet<Bullet13FumaShuriken>(host.posSpawnBullet, Snapshot());
            activeBullet.Shoot();
            yield break;
        }
        activeBullet.InitStat(Snapshot());
        activeBullet.OnSkillReactivate();
    }
}
