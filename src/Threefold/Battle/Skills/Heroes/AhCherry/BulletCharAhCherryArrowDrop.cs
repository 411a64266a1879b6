namespace Threefold;

/// <summary>An arrow that falls from the sky, hurts once where it lands and stays stuck in the ground for a while.</summary>
public sealed class BulletCharAhCherryArrowDrop : BaseBullet
{
    public string animSkill = "";

    /// <summary>When the clip has it land.</summary>
    public float dmgTime = 0.5f;

    public required Rig arrow { get; init; }

    public override void Shoot(Vector2 dir)
    {
        Node.SetScale(aoeRange);
        arrow.Node.MirrorIfLeft(dir);
        arrow.ClearTracks();
        arrow.SetToSetupPose();
        arrow.Play(0, animSkill);
        StartRoutine(Land());
    }

    private IEnumerable<Wait> Land()
    {
        yield return Wait.GameSeconds(dmgTime);
        CircleCastDamage(Node.Position, dmg, aoeRange);
        Effects.Play("petal_burst", Node.Position, aoeRange);
        yield return Wait.GameSeconds(bulletDuration - dmgTime);
        ReturnToPool();
    }
}
