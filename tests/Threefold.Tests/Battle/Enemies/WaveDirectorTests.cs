/*
 * The wave timetable is tested at two levels. The first tests build a WaveSchedule from hand-made
 * rows and ask it second by second what to spawn. The others start a battle, move the director's
 * clock to the second of interest and run until the wave, banner, boss or result popup appears.
 * Setting _time spares the minutes of play in between, but the game must still run afterwards for
 * the director to act on it.
 */
using Threefold.Dev;
using static Threefold.Tests.EnemyTestKit;

namespace Threefold.Tests;

public class WaveDirectorTests
{
    [Fact]
    public void An_entry_rests_between_its_groups_and_rows_share_the_countdown()
    {
        var alone = new WaveSchedule([Row(enemy: 1, start: 10, duration: 12, spawnTime: 3)]);
        // A rest of 3 seconds follows each group's own second, so groups come 4 apart. The next
        // would fall on 22, which is start plus duration and already outside the row.
        Assert.Equal([10, 14, 18], Enumerable.Range(0, 30).Where(t => alone.GetEnemyWaveData(t).Count > 0));

        var shared = new WaveSchedule([Row(1, 0, 9, spawnTime: 2), Row(2, 0, 9, spawnTime: 2)]);
        // Summing the IDs turns a second without a group into 0. The two rows take seconds 0 and
        // 1, second 2 is empty, and the cycle repeats, so the second row doesn't add a rest of its
        // own.
        var kinds = Enumerable.Range(0, 6).Select(t => shared.GetEnemyWaveData(t).Sum(entry => entry.enemyID));
        Assert.Equal([1, 2, 0, 1, 2, 0], kinds);
    }

    [Fact]
    public void A_boss_displaces_earlier_rows_only_and_each_entry_keeps_its_rows_chance()
    {
        var schedule = new WaveSchedule([
            Row(1, 0, 9, bhr: 0.2f),
            Row(2, 5, 1, group: EnemyGroupLogic.MiniBoss),
            Row(3, 0, 9, bhr: 0.7f),
        ]);

        Assert.Equal([0.2f, 0.7f], schedule.GetEnemyWaveData(4).Select(entry => entry.bhr));
        // At second 5 the boss row drops row 1, listed before it, but row 3, listed after it,
        // still spawns. Second 4 shows both ordinary rows with their own bhr.
        Assert.Equal([2, 3], schedule.GetEnemyWaveData(5).Select(entry => entry.enemyID));
    }

    [Fact]
    public void Rows_that_always_block_the_way_send_every_group_from_ahead()
    {
        using var game = TestGame.InBattle().Pacified();
        // The rows are edited in place, so the test depends on Load handing out the same row
        // objects that the running battle reads.
        foreach (var row in WaveSchedule.Load(GameplayMode.Campaign, set: 1).Rows)
            row.bhr = 1;
        Input.SetAxes(Vector2.UnitX);
        game.Run(0.5f);

        for (int group = 0; group < 6; group++)
        {
            var before = Enemies.allEnemies.Values.ToArray();
            // This query stays lazy on purpose: each poll below compares the live enemies with the
            // snapshot again. Static units are left out because they don't belong to a wave group.
            var newcomers = Enemies.allEnemies.Values.Except(before).Where(unit => !unit.isStatic);
            game.RunUntil(() => newcomers.Any());
            // Positions are checked as soon as the group appears, before its members have time to
            // walk away from where they spawned.
            Assert.All(newcomers, unit => Assert.True(unit.cachePos2D.X > Leader.pos2D.X + 3));
        }
    }

    [Fact]
    public void A_chapters_strength_is_the_product_of_the_steps_up_to_it_even_when_the_remote_list_is_short()
    {
        using var game = TestGame.Start();
        // The order matters: the file must exist before the remote config is read, and the config
        // must be read before the battle computes enemy health.
        File.WriteAllText(
            DataFolder.PathOf(RemoteValueFile.FileName),
            """{ "enemy_stat_multiply": { "multiHP": [3], "multiAtk": [] } }"""
        );
        RemoteConfigManager.isServiceInitialized = true;
        RemoteConfigManager.InitializeRemoteConfig();
        game.EnterBattle(new BattleSetup { Chapter = 2 });

        // The remote list has one entry, 3, which replaces step 0. Steps 1 and 2 lie past its end
        // and fall back to the sheet, so chapter 2 multiplies all three.
        float expected = 3 * EnemyStatMultiplySheet.Get(1).multiHP * EnemyStatMultiplySheet.Get(2).multiHP;
        var unit = Place(Shambler, 8);

        Assert.Equal(unit.curMesPool.stats.hp * expected, unit.maxHP, 1f);
    }

    [Fact]
    public void At_the_cap_the_crowd_stops_coming_and_elites_do_not()
    {
        using var game = TestGame.InBattle().Pacified();
        game.Run(0.5f);
        EnemyManagerJobs.MAX_ENEMY_COUNT = 1;
        // A copy is taken because the live collection changes while the game runs.
        var before = Enemies.allEnemies.Values.ToArray();
        var rows = WaveSchedule.Load(GameplayMode.Campaign, set: 1).Rows;
        // The clock jumps to the start of the first elite row, where ordinary groups would be held
        // back by the cap of 1.
        Director._time = rows.First(row => row.groupType.Contains((int)EnemyGroupLogic.Elite)).startTime;

        game.Run(1);

        // Single makes two claims at once: exactly one moving enemy arrived, and it is the elite.
        Assert.True(Enemies.allEnemies.Values.Except(before).Single(unit => !unit.isStatic).isElite);
    }

    [Fact]
    public void The_final_boss_is_announced_stops_the_clock_and_holds_the_ending()
    {
        using var game = TestGame.InBattle().Pacified();
        Director._time = EnemyManagerJobs.TIME_WARNING_FINALBOSS;
        game.RunUntil(() => Director.warning.Active);
        Assert.Equal("Boss Incoming", Director.warning.Text);

        game.RunUntil(() => Director.bossEnemy is not null).Run(5);
        // Five seconds have passed since the boss landed, yet _time still reads 601, while
        // _realTimePlay below goes on counting.
        Assert.Equal((601, false, false), (Director._time, Director.warning.Active, game.Battle.IsEndGane));
        Assert.True(Director._realTimePlay > 10);

        Director.bossEnemy?.Slay();
        game.RunUntil<PopupResultWin>();
    }

    [Theory]
    [InlineData(EnemyManagerJobs.TIME_WARNING_FIRST_WAVE, "Language/warning_huge_wave")]
    [InlineData(EnemyManagerJobs.TIME_WARNING_MINIBOSS, "Language/warning_boss")]
    public void The_banner_speaks_the_players_language_and_follows_a_change(int second, string term)
    {
        using var game = TestGame.InBattle().Pacified();
        var (english, other) = (Localization.Table(Localization.English), Localization.Languages[^1]);
        try
        {
            // The language is set before the banner appears, to test the text it opens with. The
            // later switch back to English tests a banner already on screen.
            Localization.CurrentLanguage = other.Name;
            Director._time = second;
            game.RunUntil(() => Director.warning.Active);
            Assert.Equal(Localization.Table(other)[term], Director.warning.Text);
            Assert.NotEqual(english[term], Director.warning.Text);

            Localization.CurrentLanguage = Localization.English.Name;
            // No frame runs between the switch and this check, so the text must follow the
            // language at once.
            Assert.Equal(english[term], Director.warning.Text);
        }
        finally
        {
            // The language is static and would leak into later tests if a failed assert skipped
            // this reset.
            Localization.CurrentLanguage = Localization.English.Name;
        }
    }

    [Fact]
    public void In_every_language_each_banner_keeps_its_glyphs_on_the_screen_at_the_top_of_its_beat()
    {
        using var game = TestGame.InBattle().Pacified();
        var line = Director.warning.Children.OfType<Row>().Single();
        string[] terms = ["Language/warning_huge_wave", "Language/warning_horde", "Language/warning_boss"];
        // Failures are gathered rather than asserted one by one, so a single run names every
        // banner that is too wide.
        var tooWide = new List<string>();
        try
        {
            foreach (var language in Localization.Languages)
            {
                Localization.CurrentLanguage = language.Name;
                foreach (string term in terms)
                {
                    Director.warning.Show(term, boss: false);
                    // The short run lets the new text be laid out before its width is measured.
                    game.Run(0.1f);
                    // The laid-out width is multiplied by the beat's scale to get the width at the
                    // peak of the pulse. A line that fits at rest can still fail here.
                    float width = line.Rect.Width * WaveWarning.BeatScale;
                    if (width > Screen.Width)
                        tooWide.Add($"{language.Name}: \"{Director.warning.Text}\" takes {width:0} of {Screen.Width}");
                }
            }
        }
        finally
        {
            Localization.CurrentLanguage = Localization.English.Name;
        }
        Assert.Empty(tooWide);
    }

    [Fact]
    public void The_fifth_thief_wins_the_battle()
    {
        using var game = InMode(BattleMode.ThiefCapturing);
        // The array is a copy, since slaying removes thieves from the live collection during the
        // loop.
        var thieves = Enemies.allEnemies.Values.ToArray();
        Assert.Equal(5, thieves.Length);

        foreach (var thief in thieves)
        {
            // Checked before each kill, this shows that four fallen thieves don't yet end the
            // battle.
            Assert.False(game.Battle.IsEndGane);
            thief.Slay();
            game.Step(2);
        }

        game.RunUntil<PopupResultWin>();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_contaminated_area_is_won_with_one_chest_when_the_time_is_up(int chests, bool won)
    {
        using var game = InMode(BattleMode.ContaminatedArea);
        var placed = Scenes.FindAll<ItemChestBlueprint>().ToArray();
        Assert.Equal(4, placed.Length);
        foreach (var chest in placed.Take(chests))
            chest.OpenMachine();
        // Opening a chest isn't counted at once, so the clock may only jump to the end after the
        // count has caught up. With no chests the wait ends immediately.
        game.RunUntil(() => Spawner.chestbPCount == chests);

        Director._time = Director.enemyWaveData.totalTime;

        // Waiting for the base popup type accepts a win or a loss, so the losing case doesn't hang
        // until a timeout.
        Assert.Equal(won, game.RunUntil<PopupResult>() is PopupResultWin);
    }

    private static TestGame InMode(BattleMode mode) =>
        TestGame
            .InBattle(
                new BattleSetup
                {
                    Mode = new() { gameplayMode = GameplayMode.BattleMode, modeID = (int)mode },
                }
            )
            .Pacified();

    /// <summary>
    /// By default this builds a row with one group of one enemy. The remaining parameters are those
    /// the schedule tests vary: rest, group kind and bhr.
    /// </summary>
    private static EnemyWave Row(
        int enemy,
        int start,
        int duration,
        int spawnTime = 1,
        EnemyGroupLogic group = EnemyGroupLogic.Lv1,
        float bhr = 0
    ) =>
        new()
        {
            startTime = start,
            duration = duration,
            enemyID = [enemy],
            groupType = [(int)group],
            eps = [1],
            pps = [1],
            spawnTime = [spawnTime],
            bhr = bhr,
        };
}
