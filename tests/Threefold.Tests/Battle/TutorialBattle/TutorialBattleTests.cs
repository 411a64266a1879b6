/*
 * Plays the tutorial battle from its half-health start through the yards, the skill choice and the
 * helicopter, and checks the ways out to the menu as well. Most steps follow the script as a
 * player would: CloseCard dismisses the card that is up, WalkInto takes the squad into a yard, and
 * buildingIndex tells how far the way has opened. Some tests call the battle's own events directly
 * to skip ahead. The last test needs no battle and checks a yard's geometry by itself.
 */
using Threefold.Dev;
using static Threefold.Tests.SquadTestKit;

namespace Threefold.Tests;

public class TutorialBattleTests
{
    private const float CountdownSeconds = 3.4f;

    private static readonly GameplayInfo Tutorial = new() { gameplayMode = GameplayMode.Tutorial };

    [Fact]
    public void The_squad_starts_at_half_health_with_three_boxes_in_a_row_in_the_second_yard()
    {
        using var game = TestGame.InBattle(new BattleSetup { Mode = Tutorial, Squad = Trio });
        var battle = (PLayerManagerTutorial)game.Battle;

        Assert.All(battle.squads.teams, hero => Assert.Equal(0.5f, hero.currentHpPercent, 3));
        // Sorted by X, because the boxes come out of a dictionary and their order there is no part
        // of the rule.
        Assert.Equal([new(-3, 21), new(0, 21), new(3, 21)], Boxes(battle).Select(box => box.cachePos2D).Order(ByX));
        Assert.Equal(0, battle.tutorialEnvi.buildingIndex);
    }

    [Fact]
    public void With_every_lesson_done_the_script_goes_on_from_stage_to_stage_and_counts_the_broken_boxes()
    {
        using var game = TestGame.InBattle(new BattleSetup { Mode = Tutorial });
        var battle = (PLayerManagerTutorial)game.Battle;
        var yards = battle.tutorialEnvi;
        // The boxes break when the test says so. One is broken from the lane: it counts, but the way on waits.
        battle.playerSkills.FinishGame();

        CloseCard(game);
        Assert.Equal("Move to the next building", QuestText(game));
        // Copied to a list because Boxes is evaluated lazily over the live enemies, and the test
        // goes on to break these boxes one by one.
        var boxes = Boxes(battle).ToList();
        Break(boxes[0]);
        game.WalkInto(yards, 1);
        // Once the squad is inside, the entrance is shut behind it.
        Assert.False(yards.buildings[1].entranceGate.IsOpen);
        Assert.Equal(1, yards.buildingIndex);
        CloseCard(game);

        // The box broken from the lane is already in the count, so the first text read is (1/3),
        // and the two remaining boxes bring it to (3/3).
        List<string> quests = [QuestText(game)];
        foreach (var box in boxes.Skip(1))
        {
            Break(box);
            game.Run(0.1f);
            quests.Add(QuestText(game));
        }
        Assert.Equal(
            ["Destroy wooden boxes (1/3)", "Destroy wooden boxes (2/3)", "Destroy wooden boxes (3/3)"],
            quests
        );
        Assert.Equal(0, battle.numberBox);
        // The loop has already run 0.1 seconds since the last box, so this stops 0.2 seconds short
        // of the gate's opening and the next run ends 0.1 seconds past it.
        game.Run(PLayerManagerTutorial.NextGateSeconds - 0.3f);
        Assert.Equal(1, yards.buildingIndex);
        game.Run(0.3f);
        Assert.Equal(2, yards.buildingIndex);

        game.WalkInto(yards, 2);
        // Two columns of 17 points, as the yard test at the end lays out.
        Assert.Equal(34, battle.enemyManagerJobs.enemiesControll.allSpawnPos.Length);
        game.Run(PLayerManagerTutorial.SurviveTalkSeconds + 0.5f);
        Assert.True(game.IsShown(nameof(PopupSelectSkillTutorial)));
        // Nothing is tapped here: the skill choice has to finish by itself before the next card
        // appears.
        game.RunUntil(() => IsCardShown(game), seconds: 6);
        Assert.True(battle.skillChoice.isDone);
        Assert.False(game.IsShown(nameof(PopupSelectSkillTutorial)));
    }

    [Fact]
    public void A_lesson_not_yet_done_holds_the_script_until_it_is_talked_through()
    {
        // Tutorials = true leaves the lessons undone, so the conversation comes first and the card
        // must wait for it.
        using var game = TestGame.InBattle(new BattleSetup { Mode = Tutorial, Tutorials = true });
        game.Run(1.5f);
        Assert.True(TutorialManager.Current.isShowingTutorial);
        Assert.False(IsCardShown(game));

        while (game.IsShown("Conversation"))
            game.Tap("Conversation/Next").Run(1);
        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToMove));
        Assert.True(IsCardShown(game));
    }

    /// <summary>
    /// The limit is strict: 0.39 of full health is guarded and exactly 0.4 is not.
    /// </summary>
    [Theory]
    [InlineData(0.39f, true)]
    [InlineData(0.4f, false)]
    public void In_the_arena_a_leader_below_two_fifths_of_its_health_stops_taking_damage(float left, bool guarded)
    {
        using var game = TestGame.InBattle(new BattleSetup { Mode = Tutorial });
        var battle = (PLayerManagerTutorial)game.Battle;
        CloseCard(game);
        game.WalkInto(battle.tutorialEnvi, 1);
        var leader = battle.squads.leader;
        // Works out the blow that leaves the wanted share. From half health, 0.39 takes 0.11 of
        // the maximum.
        leader.TakeDamage(leader.currentHP - left * leader.GetMaxHP(), pureDam: true, isCrit: false);
        game.Run(0.5f);
        // Low health alone does not guard the leader; the guard starts with the entry into
        // building 2 below.
        Assert.False(leader.invincibility);

        battle.OnEnterNewBuilding(2);
        game.Run(0.1f);
        Assert.Equal(guarded, leader.invincibility);
    }

    [Fact]
    public void When_the_waves_end_the_helicopter_lands_in_the_last_yard_and_the_game_goes_back_to_the_menu()
    {
        using var game = TestGame.InBattle(new BattleSetup { Mode = Tutorial });
        var battle = (PLayerManagerTutorial)game.Battle;
        CloseCard(game);
        battle.tutorialEnvi.NextBuildingOpen();
        battle.OnClearArenaThirdArea();
        game.Run(2.5f);
        Assert.Equal(3, battle.tutorialEnvi.buildingIndex);
        Assert.True(battle.tutorialEnvi.buildings[3].entranceGate.IsOpen);

        // Aims at the middle of the ending, after about 2 seconds of lead-in.
        game.Run(2 + TutorialEnding.Seconds / 2);
        Assert.True(battle.tutorialEnvi.ending.IsPlaying);
        // The menu can be the top scene while the loader is still at work, so both conditions are
        // awaited.
        game.RunUntil(() => Scenes.Top?.Name == SceneNames.MENU && !LoadingManager.Current.IsBusy, seconds: 20);

        // The tutorial ends without a result screen, and no score is reckoned.
        Assert.Null(Scenes.Find<PopupResult>());
        Assert.Equal(0, game.Settlements());
    }

    [Fact]
    public void A_lost_tutorial_battle_unloads_its_own_scene_before_the_menu_loads()
    {
        using var game = TestGame.InBattle(new BattleSetup { Mode = Tutorial });
        game.Battle.Wipe();
        string screen = game.RunUntil<PopupResult>().Node.Name;
        game.Run(3).Tap($"{screen}/ResultClose");

        bool battleUnloaded = false;
        game.RunUntil(
            () =>
            {
                // The gap with no scene on top may last a few frames, so it is noted whenever the
                // condition is polled and kept once seen.
                battleUnloaded |= Scenes.Top is null;
                return Scenes.Top?.Name == SceneNames.MENU && !LoadingManager.Current.IsBusy;
            },
            seconds: 10
        );
        Assert.True(battleUnloaded);
    }

    [Fact]
    public void The_developer_panel_loads_the_tutorial_battle()
    {
        using var game = TestGame.Start(options: new LaunchOptions { Offline = true, Dev = true });
        game.Run(1).Tap("DeveloperPanel/Open").Tap("DeveloperPanel/Tutorial battle");
        game.RunUntil(() => PlayerManager.instance is PLayerManagerTutorial { playerMovement.gameStart: true }, 20);

        Assert.Equal(SceneNames.GAMEPLAY_TUTORIAL, Scenes.Top?.Name);
        Assert.Equal(GameplayMode.Tutorial, PlayerManager.Current.sceneConfig.info.gameplayMode);
    }

    [Fact]
    public void A_yard_spawns_in_two_columns_left_first_and_counts_the_squad_in_inside_its_margin()
    {
        var yard = new BuildingTutorials(new Node("Centre") { LocalPosition = new(0, 40) }, sizeMap: 9, []);

        var points = yard.GetSpawnPos();
        Assert.Equal(34, points.Length);
        // With the centre at Y 40 and size 9, the columns stand at X -10 and 10, one unit outside
        // the yard, and run from Y 32 to 48, which is 17 points each.
        Assert.Equal(Enumerable.Range(32, 17).Select(y => new Vector2(-10, y)), points.Take(17));
        Assert.Equal(Enumerable.Range(32, 17).Select(y => new Vector2(10, y)), points.Skip(17));
        // The margin is half a unit: 40 + 9 - 0.5 = 48.5, and that edge itself counts as outside.
        Assert.True(yard.IsInsideBuilding(0, 48.4f));
        Assert.False(yard.IsInsideBuilding(0, 48.5f));
    }

    /// <summary>
    /// Twice the maximum health as pure damage breaks a box in one blow, whatever health it has
    /// left.
    /// </summary>
    private static void Break(EnemyUnit box) => box.TakeDamage(box.maxHP * 2, pureDam: true, isCrit: false);

    private static IEnumerable<EnemyUnit> Boxes(PlayerManager battle) =>
        battle.enemyManagerJobs.enemiesControll.allEnemies.Values.Where(unit => unit.curMesPool is DropBoxMeshPool);

    private static readonly Comparer<Vector2> ByX = Comparer<Vector2>.Create((a, b) => a.X.CompareTo(b.X));

    private static bool IsCardShown(TestGame game) => game.IsShown("TutorialCards/Next");

    private static void CloseCard(TestGame game)
    {
        game.RunUntil(() => IsCardShown(game));
        // The tap waits until 3.4 seconds after the card appears, and the last half second lets
        // the script move on before the caller looks.
        game.Run(CountdownSeconds).Tap("TutorialCards/Next").Run(0.5f);
    }

    private static string QuestText(TestGame game) => game.Find<Label>("Quest/Task").Text;
}
