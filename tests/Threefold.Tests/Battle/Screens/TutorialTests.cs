/*
 * Checks the tutorials: the opening cards, spoken lines, lessons that hold the battle, and
 * pointing hands. PastTheCards gives a battle with its opening cards already read, and
 * WithoutBattle gives a bare scene with only a TutorialManager. The tests start a tutorial through
 * the manager, tap through it, and then compare the time scale, the reachable buttons and the
 * completion record.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public class TutorialTests
{
    private static TutorialManager Tutorials => TutorialManager.Current;

    [Fact]
    public void The_first_battle_waits_behind_three_cards_that_cannot_be_hurried()
    {
        using var game = TestGame.InBattle(new BattleSetup { Tutorials = true });
        foreach (string card in new[] { "LessonMove", "LessonHeal", "LessonLevelUp" })
        {
            // This tap comes too early and must do nothing: a second later the same card still
            // shows and time stands still.
            game.Tap($"{card}/Next").Run(1);
            Assert.Equal((true, 0), (game.IsShown(card), Time.Scale));
            // The move lesson is not recorded card by card, but only after the third card has
            // gone.
            Assert.False(TutorialData.CheckCompletedTutorial(TutorialId.HowToMove));
            // By now the card has been up for about three seconds, so this tap is accepted. The
            // short run lets the next card come in.
            game.Run(2).Tap($"{card}/Next").Run(0.4f);
        }

        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToMove));
        Assert.Equal((false, 1), (game.IsShown("TutorialCards"), Time.Scale));
    }

    [Fact]
    public void A_line_takes_two_taps_and_a_finished_tutorial_tells_its_last_listener_and_never_returns()
    {
        using var game = WithoutBattle();
        List<string> told = [];
        Tutorials.AddOnDoneListener(TutorialId.HowToEat, () => told.Add("replaced"));
        // One listener is kept for each tutorial, so this replaces the one before, and only "done"
        // is heard at the end.
        Tutorials.AddOnDoneListener(TutorialId.HowToEat, () => told.Add("done"));
        Tutorials.ShowSimpleTut(TutorialId.HowToEat);
        // After 0.9 seconds the line is still being written out, so some but not all of its
        // characters show.
        var line = game.Run(0.9f).Find<Label>("Conversation/Line");
        Assert.InRange(line.VisibleCharacters, 1, line.CharacterCount - 1);

        // The first tap only completes the line. It takes the second to finish the tutorial.
        game.TapAt(Screen.Bounds.Center).Run(1);
        Assert.True(Tutorials.isShowingTutorial);
        game.TapAt(Screen.Bounds.Center).Run(1);
        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToEat));

        Tutorials.ShowSimpleTut(TutorialId.HowToEat);
        Assert.False(Tutorials.isShowingTutorial || game.Run(1).IsShown("Conversation"));
        Assert.Equal(["done"], told);
    }

    [Fact]
    public void A_tutorial_that_takes_over_starts_at_its_first_line_and_skips_none()
    {
        using var game = WithoutBattle();
        Tutorials.ShowSimpleTut(TutorialId.HowToEat);
        game.Run(3);
        // Starts while the other tutorial is still open. Three speakers prove that no line was
        // lost, and the abandoned tutorial must not count as completed.
        Tutorials.ShowSimpleTut(TutorialId.AddMemberSquad);

        Assert.Equal(["Shadow", "Crowboy", "Shadow"], game.HearOut());
        Assert.False(TutorialData.CheckCompletedTutorial(TutorialId.HowToEat));
    }

    [Fact]
    public void The_hero_skill_lesson_holds_the_battle_until_the_real_button_is_pressed()
    {
        using var game = PastTheCards();
        var skill = game.Battle.squads.leader.charSkill.activeSkill;

        Tutorials.ShowTutCharActiveSkill();
        game.HearOut();
        // Time stands still and the pause button is out of reach, yet the skill is unused: the
        // talk alone must not trigger it.
        Assert.Equal((0, false, true), (Time.Scale, game.CanTap("Hud/Pause"), skill!.readyToUse));

        game.Tap("SafeSpaceTutorial/Target").Run(0.5f);
        // Pressing the lifted copy uses the hero's real skill, so readyToUse turns false as the
        // battle resumes.
        Assert.Equal((1, true, false), (Time.Scale, game.CanTap("Hud/Pause"), skill.readyToUse));
        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.CharActiveSkill));
    }

    [Fact]
    public void The_speed_button_works_after_a_conversation_in_a_running_battle()
    {
        using var game = PastTheCards();
        Tutorials.ShowSimpleTut(TutorialId.AddMemberSquad);
        game.Run(1);
        while (Tutorials.isShowingTutorial)
            game.TapAt(Screen.Bounds.Center).Run(0.2f);

        // A cover left behind by the conversation would swallow this tap and leave the scale at 1.
        game.Tap("SpeedUp");

        Assert.True(Time.Scale > 1);
    }

    [Fact]
    public void The_pause_button_cannot_be_reached_at_any_moment_of_the_hero_skill_lesson()
    {
        using var game = PastTheCards();
        Tutorials.ShowTutCharActiveSkill();

        // Checks after each tap until the target appears, so a gap between two lines or before the
        // lift is caught as well.
        while (!game.IsShown("SafeSpaceTutorial/Target"))
            Assert.False(game.TapAt(Screen.Bounds.Center).CanTap("Hud/Pause"));
    }

    [Fact]
    public void The_level_up_lesson_leaves_the_battle_paused_for_the_choice()
    {
        using var game = PastTheCards();
        // Exactly the first threshold, with nothing over, so one level-up and its lesson follow.
        game.Battle.AddExp((int)PlayerManager.GetTotalExp(1));
        game.RunUntil(() => Tutorials.isShowingTutorial);

        Assert.Equal(2, game.HearOut().Count);
        // The lesson is over, but time stays at 0 because the player still has to choose a skill.
        Assert.Equal((0, true), (Time.Scale, TutorialData.CheckCompletedTutorial(TutorialId.LevelUp)));
    }

    /// <summary>
    /// The press reaches the button in both cases. With canDestroy the hand goes and the list
    /// empties, otherwise one hand stays.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_pointing_hand_lets_the_press_through_and_leaves_only_if_told_to(bool canDestroy, int handsLeft)
    {
        using var game = WithoutBattle();
        int presses = 0;
        var button = Ui.Button("ok", onClick: () => presses++);
        Scenes.Active.Add(new Canvas("Menu", button));
        Tutorials.safeGestureTutorial.ShowPopup(button, canDestroy);
        Assert.True(game.Step(3).IsShown("Hand"));

        game.Tap("Menu/Ok").Step();

        Assert.Equal((1, handsLeft), (presses, Tutorials.safeGestureTutorial.lstGo.Count));
        Assert.Equal(handsLeft > 0, game.IsShown("Hand"));
    }

    [Fact]
    public void A_gesture_hint_goes_at_the_first_press()
    {
        using var game = WithoutBattle();
        GestureSuggestTutorial.Recipe.Instantiate(Tutorials.Node).EnableGestureObject(GestureSuggestTutorial.Drag);

        Assert.True(game.Run(1).IsShown("Hand"));
        Assert.False(game.TapAt(Screen.Bounds.Center).Step().IsShown("Hand"));
    }

    private static TestGame PastTheCards()
    {
        var game = TestGame.InBattle(new BattleSetup { Tutorials = true });
        // Each card accepts a tap only after about three seconds, so 3.1 is just long enough. The
        // loop ends with the last card, however many there are.
        while (game.IsShown("TutorialCards"))
            game.Run(3.1f).Tap("TutorialCards/Next").Run(0.4f);
        return game;
    }

    private static TestGame WithoutBattle()
    {
        var game = TestGame.Start();
        // Lets the start-up loading finish first, so that it cannot interfere with the scene
        // loaded next.
        game.Step().RunUntil(() => !LoadingManager.Current.IsBusy);
        Scenes.Load("Lesson", scene => scene.Add(TutorialManager.Build()));
        return game;
    }
}
