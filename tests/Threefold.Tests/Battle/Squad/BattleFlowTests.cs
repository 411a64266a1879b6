/*
 * These tests play whole battles, or the turning points of one: winning, wiping, reviving, giving
 * up, pausing, levelling and queued popups. Each starts a battle through the test kit, often a
 * quiet one, calls the battle's own methods and runs the game on until timed sequences have
 * finished. Several make two events overlap on purpose, so the short waits between calls matter as
 * much as the calls. Results are read from the squad, the scores, the saved quests, the popups and
 * the number of settlements.
 */
using Threefold.Dev;
using static Threefold.Tests.SquadTestKit;

namespace Threefold.Tests;

public class BattleFlowTests
{
    private const float EndSequenceSeconds = 4;

    [Fact]
    public void A_squad_that_outlasts_the_waves_and_fells_both_bosses_wins()
    {
        using var game = TestGame.InBattle(chapter: 0, seed: 1, Trio);
        var battle = game.Battle;
        battle.squads.teams.ForEach(hero => hero.SetInvincibility(true));
        battle.AddBuff(new BuffStat(CharStatType.DamageMulti, 50), new BuffStat(CharStatType.ExpMulti, -1));
        battle.UpdateTotalStats();

        // The bound of 300 rounds keeps a battle that never ends from looping for ever.
        for (int second = 0; second < 300 && !battle.IsEndGane; second++)
        {
            // Set again in each round, because popups and the boss slow-down change the speed.
            Time.Scale = 4;
            game.Run(1);
            PopupQueueManager.Current.HidePopup();
            // A blow of half its full health in each round brings a boss down without leaning on
            // the squad's aim.
            if (battle.enemyManagerJobs.bossEnemy is { } boss)
                boss.TakeDamage(boss.maxHP / 2f, pureDam: false, isCrit: false);
        }
        game.RunUntil(() => game.Settlements() == 1);

        Assert.NotNull(Scenes.Find<PopupResultWin>());
        Assert.True(battle.GetGameplayLevelData(isWin: true).timeWave >= 600);
        Assert.Equal((1, 1), (battle.playerScores.miniBossKill, battle.playerScores.bossKill));
        // The kills reach the quest when the battle is settled, so this is read only after the
        // wait for the settlement.
        Assert.Equal(battle.playerScores.creatureKill, QuestProgress(DailyTaskType.AchiDefeatEnemy));
    }

    [Fact]
    public void The_first_wipe_offers_a_revive_where_the_squad_fell_and_the_second_loses()
    {
        using var game = QuietBattle(Trio);
        var battle = game.Battle;
        // The squad walks for a second and then comes to rest, so that the place of the fall
        // differs from the start and a revive at the start would show.
        Input.SetAxes(Vector2.UnitX);
        game.Run(1);
        Input.SetAxes(Vector2.Zero);
        game.Run(0.5f);
        var fellAt = battle.pos2D;

        battle.Wipe();
        game.AcceptRevive();
        game.RunUntil(() => battle.isAlive);

        // The whole first squad is back in its old order, each hero at half health.
        Assert.Equal(battle.squads.firstSquad, battle.squads.teams);
        Assert.All(battle.squads.teams, hero => Assert.Equal(0.5f, hero.currentHpPercent, 3));
        Assert.True(Vector2.Distance(fellAt, battle.squads.leader.pos2D) < 0.1f);

        battle.Wipe();
        // Nothing accepts a revive this time, and the battle settles by itself within the wait.
        game.Run(EndSequenceSeconds);
        Assert.Equal(1, game.Settlements());
        Assert.Null(Scenes.Find<PopupResultWin>());
    }

    [Fact]
    public void The_hand_off_picks_its_modes_configuration()
    {
        // Id 2 picks the second entry, while id 7 falls back to the first. Trials have one flat
        // list, in which id 4 at level 2 is entry 14.
        var modes = SceneModeData.Load();
        (GameplayMode Mode, int Id, int Level, GameplayModeConfig Expected)[] cases =
        [
            (GameplayMode.BattleMode, 2, 0, modes.battleModeConfig[1]),
            (GameplayMode.BattleMode, 7, 0, modes.battleModeConfig[0]),
            (GameplayMode.Trials, 4, 2, modes.trailsConfig[14]),
            (GameplayMode.Tutorial, 0, 0, modes.tutorialConfig),
        ];
        foreach (var (mode, id, level, expected) in cases)
        {
            var info = new GameplayInfo
            {
                gameplayMode = mode,
                modeID = id,
                modeLevel = level,
            };
            // The configuration comes back with the asked-for info filled in and is otherwise the
            // table's entry. The with expression compares against a copy and leaves the table as
            // it is.
            Assert.Equal(expected with { info = info }, modes.GetConfig(info));
        }
    }

    [Fact]
    public void A_wipe_in_a_side_battle_loses_without_an_offer()
    {
        var mode = new GameplayInfo { gameplayMode = GameplayMode.BattleMode, modeID = 2 };
        using var game = TestGame.InBattle(new BattleSetup { Mode = mode });
        game.Battle.Wipe();
        // No time passes between the wipe and this check, so the battle is over at once and no
        // offer holds it open.
        Assert.True(game.Battle.IsEndGane);
        game.RunUntil(() => game.Settlements() == 1);
    }

    [Theory]
    [InlineData("win", "give up", true)]
    [InlineData("win", "wipe", true)]
    [InlineData("lose", "win", false)]
    [InlineData("give up", "win", false)]
    [InlineData("give up", "lose", false)]
    [InlineData("give up", "give up", false)]
    public void The_first_ending_is_the_only_one(string first, string second, bool isWin)
    {
        using var game = QuietBattle();
        var battle = game.Battle;
        int endings = 0;
        battle.onEndGame += () => endings++;
        // Any name not listed falls to GiveUp, so a new ending needs an arm of its own above the
        // last.
        Action Ending(string name) =>
            name switch
            {
                "win" => battle.WinGame,
                "lose" => battle.LoseGame,
                "wipe" => battle.Wipe,
                _ => battle.GiveUp,
            };

        Ending(first)();
        // The second ending comes one second into the first one's sequence, and the long run after
        // it gives both time to settle if they could.
        game.Run(1);
        Ending(second)();
        game.Run(20);

        Assert.Equal((1, 1), (endings, game.Settlements()));
        Assert.Equal(isWin, Scenes.Find<PopupResultWin>() is not null);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("CanRevivePlayer"));
    }

    [Fact]
    public void Giving_up_reports_no_kills_to_the_quests()
    {
        using var game = QuietBattle();
        // Five kills stand in the score, so a zero in the quest comes from giving up and not from
        // an empty count.
        game.Battle.playerScores.AddEnemyNormalKill(5);
        game.Battle.GiveUp();
        game.Run(EndSequenceSeconds);
        Assert.Equal(0, QuestProgress(DailyTaskType.AchiDefeatEnemy));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    public void Giving_up_during_the_entrance_scores_nothing_and_stops_the_start(float seconds)
    {
        using var game = TestGame.InBattle(new BattleSetup { Started = false });
        game.Run(seconds);
        game.Battle.GiveUp();
        // Resuming after the end must not set the start going again, at either moment of the
        // entrance.
        game.Battle.ResumeGame();
        game.Run(EndSequenceSeconds);

        Assert.Equal(0, game.Battle.playerScores.ReCaculateScore(isWin: false));
        Assert.False(game.Battle.playerMovement.gameStart);
    }

    [Fact]
    public void A_single_revive_that_lands_on_a_wiped_squad_leaves_it_to_the_offer()
    {
        using var game = QuietBattle(Trio);
        var battle = game.Battle;
        battle.squads.leader.Fell();
        battle.ReviveRandom();
        // The revive of the single hero is still under way when the squad is wiped, so it and the
        // accepted offer both want the same hero back.
        game.Run(0.3f);

        battle.Wipe();
        game.AcceptRevive();
        game.Run(1);

        // Comparing the lists also catches a hero who was put back twice or in another place.
        Assert.Equal(battle.squads.firstSquad, battle.squads.teams);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void The_tutorial_recruit_joins_a_living_squad_and_costs_a_wiped_one_nothing(bool wiped, int heroes)
    {
        using var game = QuietBattle();
        var battle = game.Battle;
        // The step is marked as not yet done, so that the tutorial can bring its recruit.
        TutorialData.Edit(tutorials => tutorials.completedTurorial[(int)TutorialId.AddMemberSquad] = false);
        battle.AddMemberTutorial();
        // The wipe falls while the recruit is still joining. The squad of one then stays at one,
        // but it is revived and the battle goes on.
        game.Run(0.3f);

        if (wiped)
        {
            battle.Wipe();
            game.AcceptRevive();
        }
        game.Run(1);

        Assert.False(battle.IsEndGane);
        Assert.Equal(heroes, battle.squads.teams.Count);
    }

    [Fact]
    public void A_change_of_speed_during_a_pause_waits_for_its_end()
    {
        using var game = QuietBattle();
        var battle = game.Battle;
        var button = battle.uiController.uiSpeedUp;
        game.Tap("SpeedUp");
        Assert.Equal(1.5f, Time.Scale);

        (Action Change, float Speed)[] changes =
        [
            (button.BossSlowDown, 1),
            (battle.ButtonSpeedCick, 2),
            (battle.ButtonSpeedCick, 4),
            (battle.ButtonSpeedCick, 1),
            (button.BtnSpeedUp, 1.5f),
        ];
        foreach (var (change, speed) in changes)
        {
            battle.PauseGame();
            change();
            battle.UnPauseGame();
            // A change made in the pause, and even UnPauseGame, leave time standing; ResumeGame
            // puts the new speed in force.
            Assert.Equal(0, Time.Scale);
            battle.ResumeGame();
            Assert.Equal(speed, Time.Scale);
        }
    }

    [Fact]
    public void Levels_gained_within_a_second_share_one_choice_and_a_wiped_squad_gets_none()
    {
        using var game = QuietBattle();
        var battle = game.Battle;
        static int Need(int level) => (int)PlayerManager.GetTotalExp(level);

        // Just the needed amount does not raise the level; the one point after it does, and stays
        // over as the first point of level 2.
        battle.AddExp(Need(1));
        Assert.Equal(1, battle.curentLevel);
        battle.AddExp(1);
        game.Run(0.5f);
        // The wipe comes half a second after the gain, before the choice is shown. The level is
        // kept, but no popup follows the revive.
        battle.Wipe();
        game.AcceptRevive();
        game.Run(2);
        Assert.Equal(2, battle.curentLevel);
        Assert.False(PopupQueueManager.Current.isShowingPopup);

        // One point was left, so this lifts the squad to level 4 with one point again. Need(4) + 2
        // then gives level 5 with 1 + 2 = 3 points.
        battle.AddExp(Need(2) + Need(3));
        game.Run(0.7f);
        battle.AddExp(Need(4) + 2);
        // This is 1.1 seconds after the first gain but 0.4 after the second, so the second gain
        // has not started the wait anew.
        game.Run(0.4f);
        Assert.Equal((5, 3f), (battle.curentLevel, battle.currentExp));
        Assert.IsType<PopupChooseSkill>(PopupQueueManager.Current.currentPopup);
        // Levels past the end of the table need as much as its last one.
        Assert.Equal(Need(ExpLevelUpDataSheet.Count - 1), Need(1000));
    }

    [Fact]
    public void Popups_take_turns_and_one_asked_for_by_a_close_callback_goes_last()
    {
        using var game = QuietBattle();
        var queue = PopupQueueManager.Current;
        List<string> shown = [];
        Note Make(string name) => Scenes.Active.Add(name).Hidden().Add(new Note(shown));
        // The callback asks for the third popup while the first is closing, when the second is
        // already waiting, so the third goes behind it.
        var first = Make("first").SetActionClose(() => queue.ShowPopup(Make("third")));

        queue.ShowPopup(first);
        queue.ShowPopup(Make("second"));
        Assert.Equal(["first"], shown);
        queue.HidePopup();
        // The second popup is up by now and pauses as well, so time does not start between the
        // two.
        Assert.Equal(0, Time.Scale);
        queue.ShowPopup(first);
        // Three popups are left, so the last two calls find nothing to hide. The first is closed
        // twice, yet "third" is shown once: its callback has run only the first time.
        for (int i = 0; i < 5; i++)
            queue.HidePopup();

        Assert.Equal(["first", "second", "third", "first"], shown);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Loads the quests anew at each call, so it sees what the battle has saved and not an older
    /// copy.
    /// </summary>
    private static int QuestProgress(DailyTaskType quest) => DailyQuestDatas.Load().questProgress[(int)quest].progress;

    private sealed class Note : BaseGameplayPopup
    {
        private readonly List<string> shown;

        public Note(List<string> shown) => (this.shown, pauseGame) = (shown, true);

        /// <summary>
        /// Writes the popup's name down when the queue loads it, which makes the list the order of
        /// showing.
        /// </summary>
        public override void LoadData() => shown.Add(Node.Name);
    }
}
