namespace Threefold;

/// <summary>The shark man stands and thrashes about; what that does is in his attack clip.</summary>
public sealed class SkillShootRound(AnimatorBossSharkMan animator) : EnemyRoutineSkill
{
    public override void Deactivate()
    {
        base.Deactivate();
        SkillSharkManSplitShark.GiveBack(enemyHost, animator);
    }

    protected override IEnumerable<Wait> GenerateSkill()
    {
        enemyHost.canFlip = false;
        yield return Hold(animator.PlayAnimAttack().Duration);
        animator.PlayAnimWalk();
        enemyHost.canFlip = true;
        CoolDownSkill();
    }
}
