namespace Threefold.Dev;

/// <summary>A battle to simulate: where, with whom, and who plays it.</summary>
public sealed record Simulation(BattleSetup Setup, PilotKind Pilot = PilotKind.Good)
{
    /// <summary>
    /// Multiplies the heroes' attack and health in every battle, in place of the levels and gear of a grown account, or
    /// below 1 to stand in for a player who steers worse.
    /// </summary>
    public float Power { get; init; } = 1;

    public TextWriter? Timeline { get; init; }

    /// <summary>Takes a game into the battle, ready to be played.</summary>
    public BattleRun Begin(TestGame game)
    {
        game.EnterBattle(Setup);
        if (!Setup.Tutorials)
            TutorialData.Edit(tutorials => tutorials.isCompletedFirstCampaign = true);
        Strengthen(game);
        return new BattleRun(game, Pilot) { Timeline = Timeline };
    }

    /// <summary>Applies <see cref="Power"/> to the squad of the battle that has just begun.</summary>
    public void Strengthen(TestGame game)
    {
        foreach (var hero in game.Battle.squads.teams)
        {
            foreach (var stat in (CharStatType[])[CharStatType.Atk, CharStatType.MaxHP])
                hero.baseStats.Set(stat, hero.baseStats.Get(stat) * Power);
            hero.UpdateTotalStats();
            hero.currentHP *= Power;
        }
    }
}
