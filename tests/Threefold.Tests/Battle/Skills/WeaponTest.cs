namespace Threefold.Tests;

/// <summary>A squad that cannot be hurt and lands no critical hit, with posts to shoot at and weapons to gain.</summary>
public abstract class WeaponTest : ArenaTest
{
    protected const float PostHp = 100_000;

    protected WeaponTest()
        : base(CharacterType.Crowboy, CharacterType.Shadow)
    {
        Game.Battle.squads.teams.ForEach(hero => hero.invicible = true);
        Game.Battle.AddBuff(new BuffStat(CharStatType.CritRate, -1));
        Game.Battle.UpdateTotalStats();
    }

    /// <summary>Gains a weapon by the name of its file, and re-activates the roster as a closing popup does.</summary>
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
