namespace Threefold;

/// <summary>A boss slows down, stands still, then runs after the hero until it has caught up or is out of breath.</summary>
public sealed class SkillBossChaseAndStop(CharacterSkeletalAnimatorBase animator) : ChaseSkill
{
    /// <summary>The run ends this near to the hero.</summary>
    public float distanceMin;
    public float timeChasePrepare;
    public float holdTime;

    private RigEntry? run;

    protected override IEnumerable<Wait> GenerateSkill()
    {
        animator.PlayAnimWalk();
        yield return Wait.For(Stalk(timeChasePrepare, timeChasePrepare + holdTime));
        animator.PlayAnimIdle();
        yield return Hold(holdTime);

        animator.PlayAnimWalk();
        SetSpeed(speedChase);
        run = animator.skeletonAnimation.Current(CharacterSkeletalAnimatorBase.BodyTrack);
        if (StartSpeed > 0)
            run?.TimeScale = speedChase / StartSpeed;
        for (float time = 0; time < timeChase && Distance > distanceMin; time += Time.PhysicsStep)
        {
            Distance = ToTarget.Length();
            yield return Wait.PhysicsStep;
        }
        EndChase();
        CoolDownSkill();
    }

    protected override void EndChase()
    {
        base.EndChase();
        run?.TimeScale = 1;
        run = null;
    }
}
