/*
 * Checks the battle HUD through the nodes a player would see: the objective pop-up, score plate,
 * exp bar, quest line and input blocker. Each test starts its own battle, triggers a change
 * through the HUD controller or the node itself, runs the game for a measured time and reads
 * labels, rectangles or tappability. Several of them pause the battle first, which shows that HUD
 * animation goes on while battle time stands still.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public class HudTests
{
    private static UIGameplayController Hud => UIGameplayController.Current;

    [Theory]
    [InlineData(GameplayMode.Campaign, 0, "Chapter 1", "10:00", true)]
    [InlineData(GameplayMode.Trials, 0, "Trial 1 - A", "10:00", false)]
    [InlineData(GameplayMode.BattleMode, 1, "Gold Mode", "01:00", true)]
    [InlineData(GameplayMode.BattleMode, 2, "Blueprint Mode", "01:00", false)]
    public void The_objective_names_the_battle_and_holds_it_until_it_leaves(
        GameplayMode mode,
        int modeID,
        string title,
        string target,
        bool countsGold
    )
    {
        var battle = new GameplayInfo { gameplayMode = mode, modeID = modeID };
        // Started = false leaves the opening to the battle itself, so the objective pop-up can be
        // awaited.
        using var game = TestGame.InBattle(new BattleSetup { Mode = battle, Started = false });
        game.RunUntil(() => game.IsShown("PopupObjective"));
        // Twenty-five steps of 0.1 seconds check the pause button throughout the first 2.5
        // seconds, not just at the end. Battle time must still be frozen afterwards and return to
        // scale 1 once the pop-up has left.
        for (int tenth = 0; tenth < 25; tenth++)
            Assert.False(game.Run(0.1f).CanTap("Hud/Pause"));

        Assert.Equal(title, game.Find<Label>("PopupObjective/Title").Text);
        Assert.Equal(target, game.Find<Label>("PopupObjective/Target").Text);
        Assert.Equal(countsGold, game.IsShown("Hud/Gold"));
        Assert.Equal(0, Time.Scale);

        game.RunUntil(() => !game.IsShown("PopupObjective"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_score_lies_whole_on_its_own_plate_below_the_clock()
    {
        using var game = TestGame.InBattle();
        var score = game.Find<NumberLabel>("Hud/Score");
        score.Value = 12_345_678;
        game.Step();

        var plate = game.Find<UiNode>("Hud/ScorePlate").ScreenRect;
        var digits = score.ScreenRect;
        // Min and Max work on each component, so they return the plate's own corners only if no
        // edge of the digits reaches beyond them. Eight digits make the score wide enough to put
        // that to the test.
        bool inside =
            Vector2.Min(digits.Min, plate.Min) == plate.Min && Vector2.Max(digits.Max, plate.Max) == plate.Max;
        Assert.True(inside, $"The score {digits} spills off its plate {plate}");
        Assert.False(plate.Overlaps(game.Find<UiNode>("Hud/Clock").ScreenRect));
    }

    [Fact]
    public void The_exp_bar_stays_full_through_a_level_up_and_stops_blinking_though_the_battle_is_paused()
    {
        using var game = TestGame.InBattle();
        var bar = game.Find<Bar>("ExpBar/Bar");
        game.Battle.PauseGame();

        Hud.expBar.PlayEffectLevelUp();
        // Progress of 10 out of 40 is a quarter, but while the level-up effect runs the bar stays
        // at 1 and only the caption changes. The 0.25 appears once the effect is stopped, and the
        // flash must then have died down to 0 within 0.4 seconds.
        Hud.expBar.UpdateLevelProgress(2, 10, 40);
        game.Run(1);
        Assert.Equal((1, "Level 2"), (bar.Value, bar.Caption.Text));
        Assert.True(bar.Filling.Flash > 0);

        Hud.expBar.StopEffectLevelUp();
        game.Run(0.4f);
        Assert.Equal((0.25f, 0), (bar.Value, bar.Filling.Flash));
    }

    [Fact]
    public void A_new_quest_waits_for_the_last_one_to_leave()
    {
        using var game = TestGame.InBattle();
        game.Battle.PauseGame();
        Hud.ShowQuest("First");
        var text = game.Run(1).Find<Label>("Quest/Task");

        // Hiding and showing in the same frame makes the second quest wait. The label still reads
        // "First" after 1.6 seconds and has changed by 2.6, so the text is not swapped while the
        // old quest is leaving.
        Hud.HideQuest();
        Hud.ShowQuest("Second");
        game.Run(1.6f);
        Assert.Equal("First", text.Text);
        game.Run(1);
        Assert.Equal(("Second", true), (text.Text, text.ActiveInHierarchy));
    }

    [Fact]
    public void A_second_timed_block_replaces_what_was_left_of_the_first()
    {
        using var game = TestGame.InBattle();
        Hud.ShowBlockPanelTask(0.3f);
        // At 0.8 seconds the first block of 0.3 would be over, so only the second can be holding
        // the button. By 1.6 seconds that one has run out too.
        Hud.ShowBlockPanelTask(1);

        Assert.False(game.Run(0.8f).CanTap("Hud/Pause"));
        Assert.True(game.Run(0.8f).CanTap("Hud/Pause"));
    }
}
