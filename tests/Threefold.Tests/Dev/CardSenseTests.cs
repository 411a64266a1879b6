using Threefold.Dev;

namespace Threefold.Tests;

public class CardSenseTests
{
    // Ninja: shuriken 2, kunai 6, fuma 12, boomerang 15; sneakers 38, whetstone 42 and dumbbell 48 evolve them.
    // Elsewhere: saw 0 and rocket 3 (Military), rod 1 (Lightning), bee 14 (Nature); passives 36 to 44 evolve the
    // weapons 0 to 8 (40 the acid and the bee). A card that takes a slot which the combo needs is a last resort.
    [Theory]
    [InlineData(new[] { 2, 6 }, new[] { 1, 12, 14 }, 1, false)]
    [InlineData(new[] { 2, 6 }, new[] { 2, 6, 15 }, 2, false)]
    [InlineData(new[] { 2, 6 }, new[] { 41, 42, 2 }, 1, false)]
    [InlineData(new[] { 0, 2, 6 }, new[] { 0, 2 }, 1, true)]
    [InlineData(new[] { 2, 6, 0, 1 }, new[] { 3, 37 }, 1, true)]
    [InlineData(new[] { 2, 6, 36, 37, 39, 41 }, new[] { 43, 0 }, 1, true)]
    [InlineData(new[] { 2, 6, 36, 37, 39, 41 }, new[] { 43, 44 }, 0, true)]
    [InlineData(new[] { 2, 6, 12, 15 }, new[] { 1, 6 }, 1, false)]
    public void Once_it_holds_weapons_of_a_combo_it_builds_that_combo(
        int[] held,
        int[] offer,
        int best,
        bool wantsOthers
    )
    {
        using var game = TestGame.InBattle();
        var roster = game.Battle.playerSkills;
        foreach (int id in held)
            roster.AddSkill(id);

        Assert.Equal((best, wantsOthers), (CardSense.Best(roster, offer), CardSense.WantsOthers(roster, offer)));
    }
}
