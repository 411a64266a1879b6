using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The base of tests that set single enemies on a squad that neither moves nor shoots.</summary>
public abstract class ArenaTest : IDisposable
{
    protected ArenaTest(params CharacterType[] squad)
    {
        Game = TestGame.InBattle(chapter: 0, seed: 1, squad);
        Arena = new EnemyArena(Game.Battle);
        Game.Run(1);
    }

    protected TestGame Game { get; }
    protected EnemyArena Arena { get; }
    protected BaseCharacter Hero => Arena.Hero;
    protected float DamageTaken => Hero.GetMaxHP() - Hero.currentHP;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<T> OnField<T>()
        where T : Component => [.. Scenes.FindAll<T>().Where(found => found.IsLive)];
}
