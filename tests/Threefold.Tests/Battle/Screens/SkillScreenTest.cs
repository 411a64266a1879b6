/*
 * Gives derived test classes a running two-hero battle, shortcuts to hand out skills, and helpers
 * for adverts and timing. xUnit builds a new instance for each test, so no battle is shared.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>A running battle of two heroes, and what the tests of its skill screens share.</summary>
public abstract class SkillScreenTest : IDisposable
{
    protected const int Weapon = 0;
    protected const int ItsEvolution = 16;
    protected const int ItsPassive = 36;

    protected TestGame Game { get; } = TestGame.InBattle(0, 1, CharacterType.Crowboy, CharacterType.AhCherry);

    protected PlayerSkillsManager Roster => Game.Battle.playerSkills;

    /// <summary>
    /// Levels count from 0, so a skill just gained adds 1 and not 0.
    /// </summary>
    protected int LevelsOwned => Roster.allPlayerSkills.Sum(skill => skill.levelSkill + 1);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Give(int id, int levels = 1)
    {
        for (int i = 0; i < levels; i++)
            Roster.AddSkill(id);
    }

    /// <summary>
    /// Fills the weapon to its top level and adds its passive partner, the two things its evolution
    /// needs.
    /// </summary>
    protected void ReadyToEvolve()
    {
        Give(Weapon, BaseSkill.MAX_LEVEL);
        Give(ItsPassive);
    }

    /// <summary>Every text that is on show in a node.</summary>
    protected string[] Texts(string name) =>
        [.. Game.FindAll($"{name}/{nameof(Label)}").OfType<Label>().Select(label => label.Text)];

    protected void Advert(string button, bool watched)
    {
        // Waits until the card is up, since a skip tapped earlier would find nothing to press.
        Game.Tap(button).RunUntil(() => AdCard.Current.IsShowing);
        if (!watched)
            Game.Tap("AdCard/Skip");
        Game.RunUntil(() => !AdCard.Current.IsShowing).Run(2);
    }

    protected float SecondsUntil(Func<bool> done)
    {
        // Real time keeps running while the battle is paused, so waits on a paused screen can be
        // measured too.
        float start = Time.RealNow;
        Game.RunUntil(done);
        return Time.RealNow - start;
    }
}
