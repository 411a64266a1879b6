namespace Threefold.Dev;

/// <summary>Every hero's auto-attack and button skill at work on a horde.</summary>
internal sealed class HeroSkillsPage : GalleryPage
{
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
            range.Run(0.08f);
            studio.Save($"{hero}-attack");

            skills.uIButtonSkillChar?.BtnActiveSkill();
            range.Run(1.3f);
            studio.Save($"{hero}-skill");
        }
    }
}
