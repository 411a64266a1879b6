/*
 * Tests the saved records for quests, login rewards, mail and online rewards directly, without
 * starting a game or its screens. The test class is created anew for each test, and its
 * constructor initialises an empty quest record. Quest tests feed events into that record and read
 * progress through Of, which uses the task's number as the index. The other tests build their own
 * record and move its days, months or times by hand.
 */
using static Threefold.DailyTaskType;

namespace Threefold.Tests;

public class EventRecordTests : RecordTest
{
    private readonly DailyQuestDatas quests = new();

    public EventRecordTests() => quests.InitDataDailyQuest();

    [Fact]
    public void A_finished_quest_is_counted_once_and_lights_the_badge_until_claimed()
    {
        var refreshes = 0;
        DailyQuestDatas.BadgeChanged += () => refreshes++;
        quests.OnBuyEnergy();
        Assert.True(quests.CheckNotiQuest());
        quests.SetQuestClaimed((int)DailyBuyEnergy);
        quests.OnBuyEnergy();
        // Finishing the quest counts once towards both collecting quests, and the second purchase
        // after the claim adds nothing. The three calls raise the badge event twice in total.
        Assert.Equal(
            (1, 1, false, 2),
            (Of(Daily5QuestFinish).progress, Of(DailyAllQuestFinish).progress, quests.CheckNotiQuest(), refreshes)
        );

        quests.wQuestRewards[4].done = true;
        Assert.Equal((false, true), (quests.CheckNotiDailyQuest(), quests.CheckNotiWeeklyQuest()));
    }

    [Fact]
    public void An_achievement_carries_its_progress_from_target_to_target()
    {
        // The 25 chests pass 5 and 20, so the first claim moves to a target that is already done
        // and the second to 50, which is not. At 50 chests the last target is done; claiming it
        // leaves the level at 2 and marks the quest as claimed.
        DailyQuestDatasSheet.Get((int)AchiOpenChest).amount = [5, 20, 50];
        quests.OnOpenChest(25);
        Assert.Equal((1, true, false), Claim());
        Assert.Equal((2, false, false), Claim());
        quests.OnOpenChest(25);
        Assert.Equal((2, true, true), Claim());

        quests.OnMaxLevelEqmReach(6);
        quests.OnMaxLevelEqmReach(4);
        // The quest keeps the highest level seen, counted from 1: 6 gives 7, and the later 4 does
        // not lower it.
        Assert.Equal(7, Of(AchiLevelEqmReach).progress);

        (int, bool, bool) Claim()
        {
            quests.SetQuestClaimed((int)AchiOpenChest);
            var quest = Of(AchiOpenChest);
            return (quest.level, quest.done, quest.claim);
        }
    }

    [Fact]
    public void The_seventh_daily_reset_starts_a_new_week()
    {
        quests.OnDefeatEnemy(40);
        quests.dQuestPoint = quests.wQuestPoint = 30;
        for (var day = 0; day < 6; day++)
            quests.ResetDailyQuest();
        // Each reset already counts as a login, so six resets give 6, and this check must not add
        // another.
        quests.CheckLoginFirstTime();
        Assert.Equal([0, 40, 40, 1, 6, 6, 0, 30], State());

        quests.ResetDailyQuest();
        // The week starts over with the seventh day as its first login, while achievements run on:
        // 40 enemies and 7 logins.
        Assert.Equal([0, 0, 40, 1, 1, 7, 0, 0], State());

        int[] State() =>
            [
                .. new[]
                {
                    DailyDefeatEnemy,
                    WeeklyDefeatEnemy,
                    AchiDefeatEnemy,
                    DailyLogin,
                    WeeklyLogin,
                    AchiLogin,
                }.Select(task => Of(task).progress),
                quests.dQuestPoint,
                quests.wQuestPoint,
            ];
    }

    [Theory]
    [InlineData(2, 34)]
    [InlineData(40, 40)]
    public void A_quest_record_of_another_version_keeps_its_progress(int stored, int after)
    {
        quests.questProgress =
        [
            .. Enumerable.Range(0, stored).Select(_ => new DailyQuestItemProgress { progress = 1 }),
        ];
        quests.InitDataDailyQuest();
        quests.CheckAllQuestComplete();
        // A record that is too short grows to 34 entries and a longer one keeps its 40. The last
        // stored entry must survive both, and the completion check must cope with either length.
        Assert.Equal((after, 1), (quests.questProgress.Length, quests.questProgress[stored - 1].progress));
    }

    [Fact]
    public void The_login_cycle_moves_by_claims_and_the_month_by_days()
    {
        var login = new DailyLoginDatas();
        login.StartMonth(12);
        // This day passes unclaimed. It moves the month but not the login cycle, which is why the
        // counts after the loop are 8 and 7.
        login.NewDay();
        for (var day = 0; day < 7; day++)
        {
            login.NewDay();
            login.MarkTodayClaimed();
        }
        login.OfferFirstDay();
        // Starting the month that is already running must reset nothing.
        login.StartMonth(12);
        Assert.Equal(
            (7, 8, true, true),
            (login.dayClaimWeekCount, login.dayClaimMonthCount, login.IsFirstWeek, login.isClaimNewDay)
        );

        login.collectedRewards[0] = 1;
        // A new month clears the collected rewards and restarts the count of days. The cycle, full
        // after seven claims, is back at 0, and the first week is over.
        login.StartMonth(1);
        login.NewDay();
        Assert.Equal(
            (0, 1, false, 0),
            (login.dayClaimWeekCount, login.dayClaimMonthCount, login.IsFirstWeek, login.collectedRewards[0])
        );
    }

    [Fact]
    public void Mail_survives_a_restart_and_a_rookie_mail_waits_out_its_time()
    {
        var templates = MailSO.Load();
        new MailData { mails = [templates.Write(MailSO.LevelSupply, 5), templates.Write(MailSO.Rookie)] }.Save();
        Restart();

        var box = MailData.Cache;
        // A time equal to now is not yet due, so the badge is lit by the supply mail alone and
        // goes out once that is claimed. One second earlier, set below, makes the rookie mail due.
        box.rookieTime = DateTimeClientManager.currentTimeStampSeconds;
        Assert.Equal(
            ("Level 5 supplies", ItemTypeV2.ExpBook),
            (box.mails[0].title, box.mails[0].rewardItems[0].resourcesType.type)
        );
        Assert.True(box.CheckNotiMail());
        Assert.True(box.ClaimMail(0));
        Assert.False(box.CheckNotiMail());
        box.rookieTime--;
        Assert.True(box.CheckNotiMail());
    }

    [Fact]
    public void Online_rewards_fall_due_in_turn_and_outlast_a_longer_sheet()
    {
        var online = new OnlineRewardDatas { receivedRewards = [true], onlineTimeInSecond = 400 };
        online.InitData();
        // The sheet holds minutes while the record counts seconds. The first reward is already
        // received, so the second row is next, and it falls due exactly at its period, not a
        // second before.
        var due = OnlineRewardSheet.Get(1).period * 60;
        Assert.Equal((400, due / 60), (online.onlineTimeInSecond, online.GetNextPeriod()));
        Assert.Equal((false, true), (online.HasOnlineReward(due - 1), online.HasOnlineReward(due)));

        Array.Fill(online.receivedRewards, true);
        // With each reward received there is no next period, and even the longest possible time
        // offers nothing.
        Assert.Equal(
            (true, 0, false),
            (online.ReceiveAllReward(), online.GetNextPeriod(), online.HasOnlineReward(long.MaxValue))
        );
    }

    private DailyQuestItemProgress Of(DailyTaskType task) => quests.questProgress[(int)task];
}
