/*
 * Opens the tutorial's skill choice in a running battle and checks that its cards are fixed, that
 * it finishes without a tap and that the roster is the same afterwards.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public class TutorialSkillChoiceTests
{
    [Fact]
    public void It_deals_three_fixed_cards_picks_the_middle_one_and_grants_nothing()
    {
        using var game = TestGame.InBattle(
            new BattleSetup { Mode = new GameplayInfo { gameplayMode = GameplayMode.Tutorial } }
        );
        var roster = game.Battle.playerSkills;
        // Adding skill 5 twice leaves its levelSkill at 1, so its card must announce level 1 + 2 =
        // 3.
        roster.AddSkill(5);
        roster.AddSkill(5);
        int[] owned = [.. roster.playerActiveSkillIds];
        var choice = ((PLayerManagerTutorial)game.Battle).skillChoice;

        choice.View.Active = true;
        game.Run(1);
        Assert.Equal([0, 5, 2], choice.skillSlots.Select(card => card.idSkill));
        int Level(int id) => roster.Skill<BaseSkill>(id).levelSkill;
        Assert.Equal([Level(0) + 2, Level(5) + 2, Level(2) + 2], choice.skillSlots.Select(card => card.nextLevel));
        Assert.Equal(3, choice.skillSlots[1].nextLevel);
        Assert.Equal(roster.Skill<BaseSkill>(5).skillName, choice.skillSlots[1].SkillName);

        game.RunUntil(() => choice.isDone, seconds: 6);
        // The picked card is for show: neither the owned skills nor the level of skill 5 may
        // change.
        Assert.Equal(owned, roster.playerActiveSkillIds);
        Assert.Equal(1, Level(5));
    }
}
