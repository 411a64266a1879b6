namespace Threefold.Dev;

/// <summary>Every weapon at work on a horde: at its first level, at its last, and evolved.</summary>
public sealed class WeaponsPage : GalleryPage
{
    private const float SearchSeconds = 6;

    public override void Shoot(Studio studio)
    {
        foreach (int weapon in FiringRange.Weapons)
        {
            string name = Path.GetFileName(AllGameplaySkillData.Load().allSkills[weapon]!.Node.Name);
            var range = new FiringRange(studio.StartBattle(), () => studio.Step());
            range.Run(2);
            range.Upgrade(weapon);
            ShootBlow(studio, range, $"{name}-first");
            for (int level = 1; level < BaseSkill.MAX_LEVEL; level++)
                range.Upgrade(weapon);
            ShootBlow(studio, range, $"{name}-last");
            range.Upgrade(weapon);
            ShootBlow(studio, range, $"{name}-evolved");
        }
    }

    /// <summary>Lets the weapon get going, then catches it as it lands a harder blow than usual.</summary>
    private static void ShootBlow(Studio studio, FiringRange range, string picture)
    {
        float usual = range.Run(5);
        for (float waited = 0; waited < SearchSeconds && range.Run(0.05f) <= 1.5f * usual; waited += 0.05f) { }
        range.Run(0.05f);
        studio.Save(picture);
    }
}
