namespace Threefold.Tests;

/// <summary>A squad that neither moves nor shoots, with no critical hits, that gains weapons and faces sturdy posts.</summary>
public abstract class WeaponTest : ArenaTest
{
    protected const float PostHp = 100_000;

    protected WeaponTest()
        : base(CharacterType.Crowboy, CharacterType.Shadow)
    {
        Game.Battle.AddBuff(new BuffStat(CharStatType.CritRate, -1));
        Game.Battle.UpdateTotalStats();
    }

    /// <summary>The bullet template of a weapon, by the name of its file.</summary>
    protected static BaseBullet Template(string weapon) =>
        SkillLibrary.Get<ActiveSkill>($"weapons/{weapon}").bulletPrefab!;

    /// <summary>Gains a weapon, by the name of its file, as a popup does.</summary>
    protected ActiveSkill Gain(string weapon)
    {
        var roster = Game.Battle.playerSkills;
        int id = SkillLibrary.Get($"weapons/{weapon}").id;
        roster.AddSkill(id);
        roster.ReactiveAllSkill();
        return (ActiveSkill)roster.FindPlayerSkill(id)!;
    }

    protected EnemyUnit Post(Vector2 offset) => Arena.SummonPost(offset, PostHp);
}
