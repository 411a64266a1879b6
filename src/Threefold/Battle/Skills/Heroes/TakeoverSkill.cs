namespace Threefold;

/// <summary>A button skill that stops the hero's auto-attack, fires bursts for its duration, and hands the hero back.</summary>
public abstract class TakeoverSkill(float delayShot) : CharacterActiveSkill
{
    /// <summary>The seconds that one burst takes.</summary>
    public float delayShot = delayShot;

    /// <summary>The hero's auto-attack, if it is of the class that this skill was made for.</summary>
    protected abstract BaseSkillCharacterShoot? AutoAttack { get; }

    /// <summary>Whether the hero goes on pointing the weapon at targets during the bursts.</summary>
    protected virtual bool KeepsAim => false;

    protected virtual float PauseAfterBurst => 0;

    protected override void GenerateBullet() => StartRoutine(TakeOver());

    protected abstract IEnumerable<Wait> Burst();

    protected virtual IEnumerable<Wait> Bursts()
    {
        float duration = AtLevel(bulletDuration);
        for (float time = 0; time < duration && host.isAlive; time += delayShot + PauseAfterBurst)
        {
            yield return Wait.For(Burst());
            if (PauseAfterBurst > 0)
                yield return Wait.GameSeconds(PauseAfterBurst);
        }
    }

    private IEnumerable<Wait> TakeOver()
    {
        yield return Wait.EndOfFrame;
        AutoAttack?.DeActivate();
        if (!KeepsAim)
            host.animator.StopAim();

        yield return Wait.For(Bursts());

        if (!host.isAlive)
            yield break;
        if (!KeepsAim)
            host.animator.StartAim();
        AutoAttack?.Activate();
    }
}
