namespace Threefold;

/// <summary>The unit dies, leaving its gem, once it has reached the hero.</summary>
public sealed class SkillCloseThenDeath : EnemySkill
{
    private const float Reach = 1;

    public override void Activate()
    {
        base.Activate();
        CheckCloseTarget();
    }

    private void CheckCloseTarget()
    {
        var gap = Vector2.Abs(ToTarget);
        if (enemyHost.target.isValidTarget && gap.X <= Reach && gap.Y <= Reach)
            enemyHost.DieThenHide(dropItem: true);
        else
            CoolDownSkill();
    }
}
