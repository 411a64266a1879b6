namespace Threefold;

/// <summary>The thief runs about at random instead of chasing the squad.</summary>
public sealed class SkillThiefEventGold : EnemySkill
{
    private ModeGoldThiefMove? movemode;

    public override void InitSkill(EnemyUnit host)
    {
        base.InitSkill(host);
        movemode = AddMove(new ModeGoldThiefMove());
    }

    public override void Activate()
    {
        base.Activate();
        movemode?.RunOff();
    }
}
