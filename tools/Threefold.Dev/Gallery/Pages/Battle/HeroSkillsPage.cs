namespace Threefold.Dev;

/// <summary>Every hero's auto-attack and button skill at work on a horde.</summary>
internal sealed class HeroSkillsPage : GalleryPage
{
    private const float AttackSeconds = 0.08f;
    private const float SkillSeconds = 1.3f;

    /// <summary>An ice cream shows best as it comes down.</summary>
    private static readonly Dictionary<CharacterType, float> LaterAttacks = new() { [CharacterType.LadyBear] = 0.5f };

    /// <summary>Summons take a while to arrive: the soldiers land after the strike, the bears bound in one by one.</summary>
    private static readonly Dictionary<CharacterType, float> LaterSkills = new()
    {
        [CharacterType.Apex] = 2.6f,
        [CharacterType.LadyBear] = 2.4f,
    };

    public override void Shoot(Studio studio)
    {
        foreach (var hero in Enum.GetValues<CharacterType>())
        {
            var battle = studio.StartBattle(new BattleSetup { Squad = [hero] });
            var range = new FiringRange(studio) { HordeSize = 30 };
            var skills = range.Hero.charSkill;
            battle.playerSkills.ShowUISkillChar(true);
            range.Run(1);
            skills.ActivateSkill();
            range.Run(2);
            studio.RunUntil(() => FiringRange.LiveBullets.Length > 0);
            range.Run(LaterAttacks.GetValueOrDefault(hero, AttackSeconds));
            studio.Save($"{hero}-attack");

            skills.uIButtonSkillChar?.BtnActiveSkill();
            range.Run(LaterSkills.GetValueOrDefault(hero, SkillSeconds));
            studio.Save($"{hero}-skill");
        }
    }
}
