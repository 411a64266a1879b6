using System.Diagnostics.CodeAnalysis;

namespace Threefold.Dev;

public sealed partial class TestGame
{
    [SuppressMessage("Performance", "CA1822", Justification = "There is a battle only while a game runs.")]
    public PlayerManager Battle => PlayerManager.Current;

    /// <summary>A campaign battle that has just begun, on an account that has seen the tutorials.</summary>
    /// <param name="chapter">Counted from 0.</param>
    /// <param name="squad">By default the first hero alone.</param>
    public static TestGame InBattle(int chapter = 0, int seed = 1, params CharacterType[] squad)
    {
        var setup = new BattleSetup { Chapter = chapter };
        return InBattle(squad.Length > 0 ? setup with { Squad = squad } : setup, seed);
    }

    public static TestGame InBattle(BattleSetup setup, int seed = 1)
    {
        var game = Start(seed);
        try
        {
            return game.EnterBattle(setup);
        }
        catch
        {
            game.CleanUp();
            throw;
        }
    }

    /// <summary>Loads a battle into this game, whose records the caller may have prepared.</summary>
    public TestGame EnterBattle(BattleSetup setup)
    {
        setup.Enter(this);
        return this;
    }
}
