namespace Threefold.Dev;

/// <summary>Every weapon at work on a horde: at its first level, at its last, and evolved.</summary>
internal sealed class WeaponsPage : GalleryPage
{
    private const float GlanceSeconds = 0.05f;
    private const int Glances = 160;

    public override void Shoot(Studio studio)
    {
        foreach (int weapon in FiringRange.Weapons)
        {
            string name = Path.GetFileName(AllGameplaySkillData.Load().allSkills[weapon]!.Node.Name);
            studio.StartBattle();
            var range = new FiringRange(studio) { HordeSize = 50 };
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

    /// <summary>Watches the weapon, then waits for as busy a moment as it has had, and for less as time goes on.</summary>
    private static void ShootBlow(Studio studio, FiringRange range, string picture)
    {
        float Glance() => range.Run(GlanceSeconds) * (1 + FiringRange.LiveBullets.Length);

        range.Run(3);
        float busiest = Enumerable.Range(0, Glances).Max(_ => Glance());
        for (int left = Glances; left > 0; left--)
        {
            if (Glance() > busiest * left / Glances / 2)
                break;
        }
        studio.Step(2);
        studio.Save(picture);
    }
}
