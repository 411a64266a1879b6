namespace Threefold.Dev;

/// <summary>
/// A real battle at its busiest: three heroes with six evolved weapons and an ultimate walk a circle through a horde,
/// and the wave spawner replaces each enemy as it falls. So that it goes on, the heroes take no harm and gain no level.
/// </summary>
public sealed class HordeBattle : IDisposable
{
    /// <summary>
    /// Six of the later weapons, with the most on the field at once: the spear's crackling ground, the shotgun's fans
    /// and scorches, the thorn fans, the giant shuriken's fire, the bees and the knife vortex.
    /// </summary>
    private static readonly int[] Weapons = [8, 10, 11, 12, 14, 15];
    private const float TurnDegreesPerSecond = 30;

    /// <summary>Its drones bomb the most often of all the ultimates.</summary>
    private const SkillCombo Ultimate = SkillCombo.Military;

    /// <summary>Enough for the horde to reach the squad, and press on it, before it dies.</summary>
    private const float Toughness = 4;

    private static readonly string[] KindNames = ["shambler", "runner", "shambler", "crawler", "brute", "bat"];

    private readonly TestGame game;
    private readonly EnemyManagerJobs director;
    private readonly int[] kinds;
    private readonly int size;
    private int spawned;

    /// <param name="pixelScale">Of the window whose draw calls are counted; nothing is rasterised.</param>
    public HordeBattle(int size, float pixelScale = 0.5f)
    {
        this.size = size;
        game = TestGame.InBattle(chapter: 0, seed: 1, CharacterType.Crowboy, CharacterType.Shadow, CharacterType.Lisa);
        game.DrawList = Drawn = new DrawList(new Atlas(pixelScale));
        var horde = KindNames.Select(EnemyArena.Kind).ToArray();
        kinds = [.. horde.Select(kind => kind.stats.id)];
        Scenes.Find<BattleArt>()!.PrepareEnemies(horde);

        var battle = game.Battle;
        director = battle.enemyManagerJobs;
        director.isWaveBoss = true;
        battle.AddBuff(new BuffStat(CharStatType.ExpMulti, -1));
        foreach (int weapon in Weapons)
            Evolve(battle.playerSkills, weapon);
        battle.playerSkills.AddSkill(GameDataController.Current.GetUltimateComboID(Ultimate));
        battle.playerSkills.ReactiveAllSkill();
        battle.squads.teams.ForEach(hero => hero.invicible = true);
    }

    /// <summary>The last frame.</summary>
    public DrawList Drawn { get; }

    public int Enemies => director.enemiesControll.allEnemies.Count;
    public int Kills => spawned - Enemies;
    public static int Pickups => ExpMeshManager.Current.amountItems;

    /// <summary>One frame of a sixtieth of a second, with the spawning that it calls for.</summary>
    public void Step()
    {
        if (Time.Scale != 1)
            throw new InvalidOperationException("Something has paused the battle");
        for (int missing = size - Enemies; missing > 0; missing--)
            director.unitGenerator.SpawnNormalWave(kinds[spawned++ % kinds.Length], pps: 1, eps: 1, bhr: 0, Toughness);
        Input.SetAxes(Vector2.UnitX.Rotated(Time.Now * TurnDegreesPerSecond));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    private static void Evolve(PlayerSkillsManager roster, int weapon)
    {
        ActiveSkill? owned;
        while ((owned = roster.FindPlayerSkill(weapon) as ActiveSkill)?.IsMax() != true)
            roster.AddSkill(weapon);
        roster.AddSkill(owned.idSkillEvolve);
    }
}
