/*
 * Checks the pause screen: how it stops and restarts battle time, how it gives way to other
 * pop-ups, how giving up is confirmed and what its skill list shows. Tests tap the buttons by name
 * as a player would, then read Time, the battle's state and the visible nodes. The button for
 * giving up appears only after the first campaign battle, so tests that need it edit the tutorial
 * record before pausing.
 */
namespace Threefold.Tests;

public sealed class PauseScreenTests : SkillScreenTest
{
    [Fact]
    public void Pausing_holds_the_battle_and_resuming_keeps_the_speed_up()
    {
        Game.Battle.SetSpeedUp(true);
        // Keeps the raised scale, since resuming must bring back this value and not plain 1.
        float speed = Time.Scale;
        Game.Tap("Pause");
        float pausedAt = Time.Now;

        Game.RunUntil(() => Game.CanTap("Resume"));
        Assert.False(Game.IsShown("PopupSkillList/Home"), "the first campaign battle cannot be given up");
        // Resuming takes effect with a delay: battle time still stands 0.4 seconds after the tap
        // and runs again by 0.6.
        Game.Tap("Resume").Run(0.4f);
        Assert.Equal(pausedAt, Time.Now);

        Game.Run(0.2f);
        Assert.Equal(speed, Time.Scale);
    }

    [Fact]
    public void Resuming_leaves_the_battle_paused_for_a_level_up_that_came_in_the_same_frame()
    {
        Game.Tap("Hud/Pause");
        // Two screens now want the battle paused. Closing the first must not release it while the
        // cards are still waiting for a pick.
        Roster.OpenPopupChooseSkill(1);

        Game.Tap("Resume").Run(1);

        Assert.Equal((0, true), (Time.Scale, Game.CanTap("Card0")));
    }

    [Fact]
    public void The_hero_skill_buttons_lie_under_the_pause_and_give_up_screens()
    {
        TutorialData.Edit(tutorials => tutorials.isCompletedFirstCampaign = true);
        Assert.True(Game.CanTap("HeroSkill/Use"));

        // The hero button could be tapped a moment ago, so its being out of reach here comes from
        // the screen on top and not from the skill itself.
        Game.Tap("Pause").RunUntil(() => Game.CanTap("Resume"));
        Assert.False(Game.CanTap("HeroSkill/Use"));
        Game.Tap("Home").RunUntil(() => Game.CanTap("PopupQuit/Cancel"));
        Assert.False(Game.CanTap("HeroSkill/Use"));
    }

    [Fact]
    public void Giving_up_needs_confirming()
    {
        TutorialData.Edit(tutorials => tutorials.isCompletedFirstCampaign = true);

        // Cancelling leads back to the pause screen, which is why Home can be tapped a second
        // time; neither step ends the battle.
        Game.Tap("Pause").Tap("Home").Tap("PopupQuit/Cancel").Tap("Home");
        Assert.Equal((true, false), (Game.Battle.IsPause, Game.Battle.IsEndGane));

        Game.Tap("PopupQuit/Confirm");
        Assert.True(Game.Battle.IsEndGane);
        Assert.False(Game.IsShown(nameof(PopupSkillList)));
    }

    [Fact]
    public void The_list_follows_the_roster_from_one_opening_to_the_next()
    {
        Give(Weapon, levels: 2);
        Game.Tap("Pause");
        // Stars count from 0, so a weapon at level 2 shows Star0 and Star1 but not Star2. Its
        // partner stays grey until the passive is owned.
        Assert.True(Game.IsShown("Weapon0/Star1") && !Game.IsShown("Weapon0/Star2"));
        Assert.True(Partner().Grey);
        Assert.False(Game.IsShown("Weapon1/Star0") || Game.IsShown("Artifacts/ItemCell"));

        Give(ItsPassive);
        // The roster changes while the screen is open, so it is closed and opened again before the
        // list is read.
        Game.Tap("Resume").Tap("Pause");
        Assert.False(Partner().Grey);

        Give(ItsEvolution);
        foreach (int artifact in Roster.GetNextArtifactSkillList(10))
            Give(artifact);
        Game.Tap("Resume").Tap("Pause");
        // Star4 is the fifth star, reached by evolving. The evolved weapon has no partner picture
        // any more.
        Assert.True(Game.IsShown("Weapon0/Star4") && !Game.IsShown("Weapon0/Partner"));
        Assert.Equal(10, Game.FindAll("Artifacts/ItemCell").Count);
        Game.Tap("Resume");

        Image Partner() => Game.Find<Image>("Weapon0/Partner/Image");
    }
}
