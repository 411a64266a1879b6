namespace Threefold.Dev;

/// <summary>Every weapon at work on a horde: at its first level, at its last, and evolved.</summary>
public sealed class WeaponsPage : GalleryPage
{
    private const float GlanceSeconds = 0.05f;
    private const int Glances = 160;

    public override void Shoot(Studio studio)
    {
        foreach (int weapon in FiringRange.Weapons)
        {
            string name = Path.GetFileName(AllGameplaySkillData.Load().allSkills[weapon]!.Node.Name);
            var range = new FiringRange(studio.StartBattle(), () => studio.Step()) { HordeSize = 50 };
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

    /// <summary>Lets the weapon get going, then catches it hitting with about as many bullets out as it ever has.</summary>
    private static void ShootBlow(Studio studio, FiringRange range, string picture)
    {
        int most = 0;
        for (int i = 0; i < Glances; i++)
        {
            range.Run(GlanceSeconds);
            most = Math.Max(most, FiringRange.LiveBullets.Length);
        }
        for (int i = 0; i < Glances; i++)
        {
            if (range.Run(GlanceSeconds) > 0 && FiringRange.LiveBullets.Length >= 0.8f * most)
                break;
        }
        range.Run(GlanceSeconds);
        studio.Save(picture);
    }
}
