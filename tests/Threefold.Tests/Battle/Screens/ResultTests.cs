/*
 * Checks what a finished battle pays, how it is recorded and what the result popup lets the player
 * do. Some tests hand a made-up GameLevelData straight to BattleRewards and BattleSettlement,
 * which takes only a started and stepped game. The others end a running battle with GiveUp or
 * WinGame and then work the popups by taps. Outcomes are read mainly from the stored resources and
 * chapter data, often as the difference from an amount noted before the battle ended.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public class ResultTests
{
    /// <summary>
    /// Looked up again at each use, so the same name gives the balance before a battle and the new
    /// one after it.
    /// </summary>
    private static int Gold => ResourcesManager.GetResource(ItemInfo.gold);
    private static ChapterData Chapter => ChapterDatas.Load().GetChapterDatas[0];
    private static expedition_idlerewardSheet Row => expedition_idlerewardSheet.Get(0);

    /// <summary>
    /// Both losses earn experience at 0.4 per 300 seconds, so 900 seconds give 1.2. The win at 600
    /// seconds gets 1, where that rate alone would give 0.8.
    /// </summary>
    [Theory]
    [InlineData(false, 300, 0.4f)]
    [InlineData(true, 600, 1f)]
    [InlineData(false, 900, 1.2f)]
    public void A_chapter_pays_for_the_time_survived_and_more_for_a_win(bool isWin, int seconds, float expShare)
    {
        using var game = TestGame.Start();
        game.Step();
        var result = new GameLevelData { isWin = isWin, timeWave = seconds };
        // The fraction tells truncation from rounding: 25.9 must be paid as 25, while experience
        // is expected to be rounded.
        result.collectedResources.Add(ItemTypeV2.Gold, 25.9f);
        result.collectedResources.Add(ItemTypeV2.BlueprintRandom, 1);

        var paid = BattleRewards
            .InitRewardData(new GameplayInfo(), result)
            .ToLookup(item => item.resourcesType.type, item => item.amount);

        Assert.Equal((int)MathF.Round(Row.reward_xp * expShare), paid[ItemTypeV2.Exp].Single());
        Assert.Equal(25 + (isWin ? Row.reward_gold : 0), paid[ItemTypeV2.Gold].Single());
        // The blueprints may be spread over several items, hence Sum and not Single. Their total
        // is the row's amount in lost runs too, and no item may be an empty one.
        Assert.Equal(Row.reward_blueprint, paid[ItemTypeV2.Blueprint].Sum());
        Assert.DoesNotContain(0, paid[ItemTypeV2.Blueprint]);
    }

    [Theory]
    [InlineData("gives up")]
    [InlineData("is wiped out")]
    public void A_victory_is_settled_once_whatever_happens_while_it_plays_out(string squad)
    {
        using var game = TestGame.InBattle();
        int before = Gold;
        game.Battle.WinGame();
        // One second is enough for the win to be under way but not yet claimed, which is when a
        // second ending could interfere.
        game.Run(1);
        if (squad == "gives up")
            game.Battle.GiveUp();
        else
            game.Battle.squads.leader.Die();
        game.Run(12);

        Assert.True(game.CanTap("PopupResultWin/Claim"));
        Assert.False(game.IsShown("PopupResult") || game.IsShown("PopupRevive"));
        // An exact difference shows both that the win was paid and that the later defeat added
        // nothing.
        Assert.Equal(Row.reward_gold, Gold - before);
        Assert.Equal((1, 0, 1), (Chapter.winCount, Chapter.loseCount, ChapterDatas.Load().unlockChapter));
    }

    [Fact]
    public void Claiming_leaves_for_the_main_menu_at_normal_speed_and_grants_nothing_more()
    {
        using var game = TestGame.InBattle();
        // Speeds the battle up first, since otherwise a final scale of 1 would not show that
        // leaving resets it.
        game.Battle.ButtonSpeedCick();
        game.Battle.AddCollectedGold(50);
        game.Battle.GiveUp();
        // The reward is already in the balance once the battle is given up, so this is noted
        // before the tap and must not change through claiming.
        int granted = Gold;

        // Up to the start of the menu, which has a gift of its own for a first attempt.
        game.Tap("PopupResult/Claim").RunUntil(() => Scenes.Active.Name == SceneNames.MENU);

        Assert.Equal((granted, 1), (Gold, Time.Scale));
    }

    [Fact]
    public void A_lost_first_battle_ends_the_beginners_lessons()
    {
        using var game = TestGame.InBattle(new BattleSetup { Tutorials = true });
        game.Battle.GiveUp();

        var record = TutorialData.Load();
        Assert.Equal((true, -1), (record.isCompletedFirstCampaign, record.lastCampaignResult));
        // The range covers ids 0 to 16. The loss must complete these five and leave the other
        // twelve open.
        Assert.Equal([7, 13, 14, 15, 16], Enumerable.Range(0, 17).Where(TutorialData.CheckCompletedTutorial));
        Assert.Equal((1, 0), (Chapter.loseCount, ChapterDatas.Load().unlockChapter));
    }

    [Fact]
    public void Only_an_advert_watched_to_its_end_triples_the_rewards_and_the_fifth_is_the_days_last()
    {
        using var game = TestGame.InBattle();
        // Four uses are already on the count, so the one completed below is the fifth.
        ChapterDatas.Edit(chapters => chapters.countMultipleReward = 4);
        int before = Gold;
        game.Battle.AddCollectedGold(50);
        game.Battle.GiveUp();

        // Skipping the advert leaves the plain 50 gold and keeps the button usable, as the next
        // tap relies on it.
        game.Tap("Triple").Run(0.5f).Tap("AdCard/Skip").Run(3);
        Assert.Equal(50, Gold - before);

        game.Tap("Triple").Run(AdCard.Seconds + 1);
        // The 50 gold was granted when the battle ended, so tripling adds the missing 100 and not
        // another 150.
        Assert.Equal(150, Gold - before);
        Assert.Equal(150, game.Find<UIRewardItem>("Rewards/UIRewardItem").amount);
        Assert.False(game.IsShown("Triple"));

        game.EnterBattle(new BattleSetup()).Battle.GiveUp();
        game.Run(2);
        // Waits for a popup that can be claimed, so that the missing button below is not just a
        // popup still opening.
        Assert.True(game.CanTap("Claim"));
        Assert.False(game.IsShown("Triple"));
    }

    [Fact]
    public void A_second_press_before_the_advert_has_reported_does_not_triple_again()
    {
        using var game = TestGame.InBattle();
        IAPPlayerDatas.Edit(purchases => purchases.removeAds = true);
        int before = Gold;
        game.Battle.AddCollectedGold(50);
        game.Battle.GiveUp();
        // The button is fetched once and clicked directly, so both clicks land with no game step
        // between them and the second comes before any advert result.
        var triple = game.Run(2).Find<Button>("Triple");

        triple.Click();
        triple.Click();
        game.Run(1);

        // One tripling makes 150 of 50 and counts as one use. A second would show in either
        // number.
        Assert.Equal((150, 1), (Gold - before, ChapterDatas.Load().countMultipleReward));
    }

    [Fact]
    public void Rare_rewards_glow_though_the_battle_is_paused()
    {
        using var game = TestGame.InBattle();
        game.Battle.AddCollectedBluePrint(1);
        game.Battle.GiveUp();

        // The result popup keeps the time scale at 0, so the effect has to fill without the help
        // of scaled game time.
        var glow = game.Run(2).FindAll("UIRewardItem/Effect");

        Assert.Contains(glow, effect => effect.Children.Count > 0);
    }

    /// <summary>
    /// Against an old score of 500, 501 is a record and an equal 500 is not. The last case beats
    /// the old score by far but is refused because of the cap.
    /// </summary>
    [Theory]
    [InlineData(501, true)]
    [InlineData(500, false)]
    [InlineData(25_000_000, false)]
    public void A_score_is_the_best_only_above_the_old_one_and_below_the_cap(long score, bool isRecord)
    {
        using var game = TestGame.Start();
        game.Step();
        ChapterDatas.Edit(chapters => chapters.GetChapterDatas[0].score = 500);

        var settlement = new BattleSettlement(new GameplayInfo(), new GameLevelData(), score);
        // With no rewards to hand out, the settlement has only the score to deal with.
        settlement.UpdateGameResourcesData([]);

        Assert.Equal(isRecord, settlement.IsNewRecord);
        Assert.Equal(isRecord ? score : 500, Chapter.score);
        // The edit above sets the chapter's score but not the total, so a total of 0 shows that a
        // refused score was not added anywhere.
        Assert.Equal(isRecord ? score : 0, ChapterDatas.Load().totalCampaignScore);
    }

    [Fact]
    public void A_trial_pays_for_its_first_clear_and_keeps_every_star_earned()
    {
        using var game = TestGame.Start();
        game.Step();
        var trial = new GameplayInfo { gameplayMode = GameplayMode.Trials };
        // The combo is taken from the trial's own row, so the wins below meet its requirement
        // whatever the row holds.
        var combo = (SkillCombo)TrialRewardsSheet.Get(0).comboRequire;

        (bool Paid, bool[] Stars) Play(GameLevelData result)
        {
            // The rewards come first because the settlement takes them as input. The stars are
            // read back from storage afterwards, so they show what was saved.
            var rewards = BattleRewards.InitRewardData(trial, result);
            new BattleSettlement(trial, result, 0).UpdateGameResourcesData(rewards);
            return (rewards.Length > 0, TrialDatas.Load().GetQuestCompletedList(0, 0));
        }

        // A team of three helps to earn a star in a win, but a loss must give no star and no pay.
        var lost = Play(new() { teamsCount = 3 });
        Assert.False(lost.Paid || lost.Stars.Contains(true));
        // Two teams and no getCombo leave two conditions unmet, so the win brings the first star
        // alone although comboUnlock matches.
        var first = Play(
            new()
            {
                isWin = true,
                teamsCount = 2,
                comboUnlock = combo,
            }
        );
        Assert.True(first.Paid);
        Assert.Equal([true, false, false], first.Stars);
        var second = Play(
            new()
            {
                isWin = true,
                teamsCount = 3,
                getCombo = true,
                comboUnlock = combo,
            }
        );
        // The trial was cleared before, so this win adds the two missing stars but pays nothing.
        Assert.False(second.Paid);
        Assert.Equal([true, true, true], second.Stars);
    }

    [Fact]
    public void The_breakdown_adds_up_to_the_final_score_and_gives_nothing_for_a_living_boss()
    {
        // Position of the boss line among the Points labels, counted from 0 in the order FindAll
        // returns them.
        const int BossLine = 6;
        using var game = TestGame.InBattle();
        for (int kill = 0; kill < 5; kill++)
        {
            game.Battle.playerScores.AddEnemyNormalKill(1);
            game.Run(0.2f);
        }
        // The boss's time starts counting, but the battle is given up with the boss alive, so its
        // line must stay at 0.
        game.Battle.playerScores.CountBossTime(true, isFinalBoss: true);
        game.Battle.GiveUp();
        game.Tap("Breakdown").Run(1);

        long[] lines = [.. game.FindAll("Points").Cast<Label>().Select(line => long.Parse(line.Text))];
        Assert.Equal(0, lines[BossLine]);
        // Without this, a breakdown full of zeros would pass the sum checks below.
        Assert.True(lines.Sum() > 0);
        Assert.Equal($"{lines.Sum()}", game.Find<Label>("Total").Text);
        Assert.Equal($"{lines.Sum()}", game.Find<Label>("PopupResult/Score").Text);

        game.Tap("PopupScoreBreakdown/Close").Step();
        // Closing the breakdown returns to the result popup, so the battle must stay frozen.
        Assert.Equal(0, Time.Scale);
    }
}
