namespace Threefold.Dev;

/// <summary>Each combo's ultimate at work on a horde, and the drones at a boss.</summary>
internal sealed class UltimatesPage : GalleryPage
{
    private const float BossHp = 1e7f;

    private static readonly Vector2 DogPlace = new(-1.1f, -0.3f);

    /// <summary>From the dog's attack to its first cut.</summary>
    private const float SlashSeconds = 0.15f;

    public override void Shoot(Studio studio)
    {
        foreach (var combo in Enum.GetValues<SkillCombo>())
        {
            string name = combo.ToString().ToLowerInvariant();
            var battle = studio.StartBattle();
            // Few enough round the dog that it is seen.
            var range = new FiringRange(studio) { HordeSize = combo == SkillCombo.Ninja ? 12 : 40 };
            range.Run(1);
            battle.playerSkills.AddSkill(UltimateOf(combo));
            battle.playerSkills.ReactiveAllSkill();
            range.Run(4.5f);
            var ultimate = (IComboUltimate)battle.playerSkills.FindPlayerSkill(UltimateOf(combo))!;
            // The dog stands still beside a hero who does, where no one hides it.
            if (ultimate is SkillComboNinja { activeDog: { } dog })
            {
                dog.Node.Position = range.Hero.pos2D + DogPlace;
                range.Run(0.3f);
                studio.Save($"{name}-dog");
            }
            int fired = ultimate.timesFired;
            studio.RunUntil(() => ultimate.timesFired > fired);
            range.Run(combo == SkillCombo.Ninja ? SlashSeconds : 0.05f);
            studio.Save(name);
            if (combo != SkillCombo.Military)
                continue;

            range.Clear();
            // Not through a new arena, which would take the drones away.
            battle.enemyManagerJobs.unitGenerator.SpawnBosslWave(EnemyArena.Kind("big_guy").stats.id);
            studio.RunUntil(() => battle.enemyManagerJobs.bossEnemy is not null);
            // So that it lives until the drones come for it.
            battle.enemyManagerJobs.bossEnemy!.hp = BossHp;
            studio.RunUntil(() => Scenes.FindAll<BulletComboMilitary>().Any(drone => drone.isChasingBossState));
            range.Run(0.6f);
            studio.Save($"{name}-boss");
        }
    }

    private static int UltimateOf(SkillCombo combo) => GameDataController.Current.GetUltimateComboID(combo);
}
