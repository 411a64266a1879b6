namespace Threefold;

/// <summary>Crouches for a second when the hero is near, then pounces.</summary>
public sealed class SkillCatChaseAndStop : ChaseSkill
{
    private const float CrouchSeconds = 1;

    protected override IEnumerable<Wait> GenerateSkill()
    {
        yield return Wait.For(Stalk(CrouchSeconds, CrouchSeconds));
        SetSpeed(speedChase);
        yield return Wait.GameSeconds(timeChase);
        EndChase();
        CoolDownSkill();
    }
}
