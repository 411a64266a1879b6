namespace Threefold.Dev;

/// <summary>
/// A real battle with its waves called off, in which a steady horde walks at a hero who cannot be hurt. Whoever arrives
/// starts over, as if the hero had stepped away.
/// </summary>
public sealed class FiringRange
{
    private const float SpawnDistance = 7;
    private const float SpawnDepth = 3;
    private const float ArrivalDistance = 1.3f;

    /// <summary>Well into a chapter, so that a strong hit is not all wasted on the first enemy.</summary>
    private const long EnemyHp = 400;

    private readonly PlayerManager battle = PlayerManager.Current;
    private readonly EnemyArena arena;
    private readonly UiRobot game;
    private readonly List<EnemyUnit> horde = [];

    public FiringRange(UiRobot game)
    {
        (this.game, arena) = (game, new EnemyArena(battle));
        battle.squads.teams.ForEach(hero => hero.invicible = true);
    }

    /// <summary>The ids of the weapons that a level-up can offer.</summary>
    public static int[] Weapons => AllGameplaySkillData.Load().activeSkills;

    public BaseCharacter Hero => battle.squads.leader;

    public static BaseBullet[] LiveBullets => [.. Scenes.FindAll<BaseBullet>().Where(bullet => bullet.IsLive)];

    /// <summary>How many enemies are kept alive.</summary>
    public int HordeSize { get; set; } = 100;

    /// <summary>Gives the squad a weapon's next level. The level after the last is the evolved form.</summary>
    public ActiveSkill Upgrade(int weapon)
    {
        var roster = battle.playerSkills;
        int id = roster.FindPlayerSkill(weapon) is ActiveSkill owned && owned.IsMax() ? owned.idSkillEvolve : weapon;
        roster.AddSkill(id);
        roster.ReactiveAllSkill();
        return (ActiveSkill)roster.FindPlayerSkill(id)!;
    }

    /// <summary>Runs the battle, and gives the health that the horde lost each second, in multiples of the hero's attack.</summary>
    public float Run(float seconds)
    {
        float lost = 0;
        for (int frames = (int)Math.Round(seconds / UiRobot.FrameSeconds); frames > 0; frames--)
        {
            horde.RemoveAll(enemy => enemy.dead);
            while (horde.Count < HordeSize)
                horde.Add(Summon());
            foreach (var enemy in horde.Where(enemy => enemy.cachePos2D.CloseTo(Hero.pos2D, ArrivalDistance)))
                enemy.Teleport(Hero.pos2D + StartingPlace());
            float before = HordeHp();
            game.Step();
            lost += before - HordeHp();
        }
        return lost / seconds / Hero.GetAtk();
    }

    /// <summary>Removes the horde for good.</summary>
    public void Clear()
    {
        HordeSize = 0;
        horde.ForEach(enemy => enemy.DieThenHide(dropItem: false));
    }

    private static Vector2 StartingPlace() => Utils.GetRandomDirXY() * (SpawnDistance + Rng.Range(0, SpawnDepth));

    private float HordeHp() => horde.Sum(enemy => Math.Max(0, enemy.hp));

    private EnemyUnit Summon()
    {
        var enemy = arena.Summon("shambler", StartingPlace());
        enemy.hp = enemy.maxHP = EnemyHp;
        return enemy;
    }
}
