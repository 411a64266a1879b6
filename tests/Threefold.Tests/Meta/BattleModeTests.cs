/*
 * Each test starts a game late in the evening, writes campaign progress through Enter, and then
 * plays by tapping the modes screen. Open and OpenBare both lead there, but Open also taps the
 * notice of new levels away, so tests about the notice use OpenBare. Results are read from the
 * saved record and from the texts on screen. InBattleOf waits for a battle to load and checks its
 * mode and level.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The battle modes: daily plays and the advert play, levels that the campaign opens, and their notice.</summary>
public sealed class BattleModeTests : IDisposable
{
    /// <summary>
    /// The number of a mode is at once its index in the arrays of the record, its key in the data
    /// sheet and the digit in node names such as "Mode1/Go".
    /// </summary>
    private const int Thief = (int)BattleMode.ThiefCapturing;
    private const int Bunkers = (int)BattleMode.ContaminatedArea;
    /// <summary>
    /// Twenty minutes before midnight, so a run of 25 minutes crosses into the next day.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 3, 10, 23, 40, 0);

    private readonly TestGame game = TestGame.Start(now: Evening);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Loads at each access, so an assertion after a tap does not look at an object fetched before
    /// it.
    /// </summary>
    private static ChooseBattleDatas Record => ChooseBattleDatas.Load();

    private static string Go => Localization.Get("Language/go");

    [Fact]
    public void Plays_run_out_then_one_advert_play_is_left_and_midnight_brings_them_back()
    {
        // Two cleared chapters open the first mode while the second is still locked.
        Enter(cleared: 2);
        int plays = BattleModeDataSheet.Get(Thief).maxPlayTime;
        Assert.True(plays >= 1);
        Assert.True(game.IsShown("Home/Modes/Badge"));
        // With two plays a day the captions would be (2/2) and then (1/2), and the record would
        // hold 1 and then 0 after the battles.
        for (int left = plays; left > 0; left--)
        {
            Open();
            Assert.Equal($"{Go} ({left}/{plays})", GoCaption(Thief));
            // A second tap before the scene has changed takes nothing more.
            var go = game.Find<Button>("Mode1/Go");
            // The point is taken before the first tap, so the second tap lands on the same spot
            // even if the button can no longer be found there.
            var point = game.ReachableButtons().Single(entry => entry.Button == go).Point;
            game.TapAt(point).TapAt(point);
            InBattleOf(BattleMode.ThiefCapturing, level: 0);
            Assert.Equal(left - 1, Record.PlayTimesRemain[Thief]);
            game.EnterMenu();
        }

        // With no plays left, the advert button stands in for Go.
        Open();
        Assert.False(game.IsShown("Mode1/Go"));
        // Skipping the advert after half a second gives a notice and no battle, and must leave the
        // advert play unspent for the full viewing below.
        game.Tap("Mode1/Advert").Run(0.5f).Tap("AdCard/Skip").Run(0.5f);
        Assert.Contains(Localization.Get("Language/unavailable_reward"), game.TextsUnder("UINotifyManager"));
        Assert.Equal(SceneNames.MENU, Scenes.Active.Name);
        Assert.False(Record.IsPlayByWatchAds[Thief]);
        // One second more than the advert lasts, so it ends by itself and the battle starts.
        game.Tap("Mode1/Advert").Run(AdCard.Seconds + 1);
        InBattleOf(BattleMode.ThiefCapturing, level: 0);
        Assert.True(Record.IsPlayByWatchAds[Thief]);

        game.EnterMenu();
        Assert.False(game.IsShown("Home/Modes/Badge"));
        Open();
        // Once the advert play is spent, Go returns without a count, and a tap on it brings a
        // notice in place of a battle.
        Assert.False(game.IsShown("Mode1/Advert"));
        Assert.Equal(Go, GoCaption(Thief));
        game.Tap("Mode1/Go").Run(1);
        Assert.Contains(Localization.Get("Language/not_available"), game.TextsUnder("UINotifyManager"));
        Assert.Equal(SceneNames.MENU, Scenes.Active.Name);

        game.Run(25 * 60);
        // Checked before the menu is entered again, so the reset at midnight must not depend on
        // that entry.
        Assert.Equal((plays, false), (Record.PlayTimesRemain[Thief], Record.IsPlayByWatchAds[Thief]));
        game.EnterMenu();
        // The 25 minutes online have earned a reward, whose list the menu opens on entry.
        game.Tap("UIPopupOnlineReward/Close").Run(1);
        Assert.True(game.IsShown("Home/Modes/Badge"));
        Open();
        Assert.Equal($"{Go} ({plays}/{plays})", GoCaption(Thief));
    }

    /// <summary>
    /// The last column is the number of open levels in the first mode. One cleared chapter shows no
    /// modes at all, two open the first mode with one level, and five open both modes and a second
    /// level of the first.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 0)]
    [InlineData(2, true, false, 1)]
    [InlineData(5, true, true, 2)]
    public void The_campaign_opens_the_modes_and_their_levels(int cleared, bool thief, bool bunkers, int thiefLevels)
    {
        Enter(cleared);
        Assert.Equal(thief, game.IsShown("Home/Modes"));
        if (!thief)
            return;
        Open();
        Assert.False(game.IsShown("Mode1/Lock"));
        Assert.Equal(!bunkers, game.IsShown("Mode2/Lock"));
        // Slot 0 stays false, slot 1 is the mode just opened, and slot 2 follows the second mode.
        Assert.Equal([false, true, bunkers], Record.IsBattleModesUnlockFirstTime[..3]);
        // The lock takes the taps meant for what it covers.
        if (!bunkers)
        {
            Assert.False(game.CanTap("Mode2/Go"));
            Assert.Contains(
                Localization.Format(
                    "Language/clear_chapter_to_unlock",
                    BattleModeDataSheet.Get(Bunkers).unlockChapter[0]
                ),
                game.TextsUnder("Mode2/Lock")
            );
        }

        game.Tap("Mode1/Level").Run(1);
        // Level nodes count from 1 and the chapter array from 0. With one open level, the tap on
        // Level2 is the first locked one, and chapters[1] is the chapter its message must name.
        int[] chapters = BattleModeDataSheet.Get(Thief).unlockChapter;
        game.Tap($"Level{thiefLevels + 1}").Run(0.5f);
        Assert.Contains(
            Localization.Format("Language/unlock_after_clear_chapter", chapters[thiefLevels]),
            game.TextsUnder("UINotifyManager")
        );
        // A refused choice leaves the dialog open, whereas the accepted choice further down closes
        // it.
        Assert.True(game.IsShown("UIChooseLevelBattle/Dialog"));
        // With a single open level there is no other one to go back to.
        if (thiefLevels < 2)
            return;
        // The newest open level was chosen on entry; the player goes back to the first.
        Assert.Equal(1, Record.BattleModeCurrentLevels[Thief]);
        game.Tap("Level1").Run(1);
        Assert.False(game.IsShown("UIChooseLevelBattle/Dialog"));
        Assert.Equal(0, Record.BattleModeCurrentLevels[Thief]);
        Assert.Contains(UIChooseBattleItem.LevelText(0), game.TextsUnder("Mode1/Level"));
        game.Tap("Mode1/Go");
        InBattleOf(BattleMode.ThiefCapturing, level: 0);
    }

    /// <summary>
    /// Each flagged playable mode gets a page of its own, and the closing line tells whether
    /// another page follows. The last case flags a mode that is not announced, so no page is
    /// expected, yet its flag must still be cleared.
    /// </summary>
    [Theory]
    [InlineData(new[] { Thief }, new[] { "tap_to_close" })]
    [InlineData(new[] { Thief, Bunkers }, new[] { "tap_to_continue", "tap_to_close" })]
    [InlineData(new[] { (int)BattleMode.TrainingCamps }, new string[0])]
    public void The_notice_announces_the_new_levels_of_the_playable_modes_and_clears_every_flag(
        int[] flagged,
        string[] closings
    )
    {
        Enter(cleared: 6);
        // Entering at six chapters may have raised flags already, so they are all lowered before
        // the case raises its own.
        ChooseBattleDatas.Edit(modes =>
        {
            Array.Fill(modes.IsBattleUnlockNewLevels, false);
            foreach (int mode in flagged)
                modes.IsBattleUnlockNewLevels[mode] = true;
        });
        OpenBare();
        // Zip stops at the shorter array, so the case without closings skips the loop and goes
        // straight to the checks that no notice is shown.
        foreach (var (mode, closing) in flagged.Zip(closings))
        {
            game.Run(2);
            Assert.Equal((BattleMode)mode, Notice.Showing);
            Assert.Contains(Localization.Get($"Language/{closing}"), game.TextsUnder("UIChangeLevelBattleNotice"));
            Assert.Contains(UIChooseBattleItem.LevelText(1), game.TextsUnder("UIChangeLevelBattleNotice"));
            game.Tap("UIChangeLevelBattleNotice/Notice");
        }
        game.Run(1);
        Assert.False(game.IsShown("UIChangeLevelBattleNotice"));
        // Searching for true in the whole array also covers modes that had no page.
        Assert.DoesNotContain(true, Record.IsBattleUnlockNewLevels);
        Assert.True(game.CanTap("Mode1/Go"));
    }

    [Fact]
    public void A_level_opened_by_the_campaign_is_announced_once_and_a_lower_choice_elsewhere_is_kept()
    {
        Enter(cleared: 6);
        Open();
        // Both modes stand at their second level, index 1, after entry. Choosing Level1 puts the
        // second mode back to 0, which gives [0, 1, 0].
        game.Tap("Mode2/Level").Run(1).Tap("Level1").Run(1);
        Assert.Equal([0, 1, 0], Record.BattleModeCurrentLevels[..3]);

        // The new chapter takes effect at the next menu entry: the first mode moves on to index 2,
        // while the second has no new level and keeps the lower choice.
        ChapterDatas.Edit(campaign => campaign.unlockChapter = 8);
        game.EnterMenu();
        Assert.Equal([0, 2, 0], Record.BattleModeCurrentLevels[..3]);
        OpenBare();
        game.Run(2);
        Assert.Equal(BattleMode.ThiefCapturing, Notice.Showing);
        game.Tap("UIChangeLevelBattleNotice/Notice").Run(1);
        Assert.False(game.IsShown("UIChangeLevelBattleNotice"));

        // Another entry with the same campaign must neither move the levels nor raise the flags
        // again.
        game.EnterMenu();
        Assert.Equal([0, 2, 0], Record.BattleModeCurrentLevels[..3]);
        Assert.DoesNotContain(true, Record.IsBattleUnlockNewLevels);
        OpenBare();
        game.Run(2);
        Assert.False(game.IsShown("UIChangeLevelBattleNotice"));
    }

    [Theory]
    [InlineData(BattleMode.ThiefCapturing)]
    [InlineData(BattleMode.ContaminatedArea)]
    public void A_mode_battle_pays_what_was_collected_and_leaves_the_campaign_as_it_was(BattleMode mode)
    {
        // Three chapters, because the second mode is still locked at two.
        Enter(cleared: 3);
        var campaign = ChapterDatas.Load();
        var (cleared, played) = (campaign.unlockChapter, campaign.countPlayTime);
        var prize = mode == BattleMode.ThiefCapturing ? ItemInfo.gold : ItemInfo.allExpBooks[(int)ExpBookType.Epic];
        // The amount held and the plays left are read before the battle, so the checks below
        // compare differences and do not depend on what a new player starts with.
        int held = ResourcesManager.GetResource(prize);
        int plays = Record.PlayTimesRemain[(int)mode];

        Open();
        game.Tap($"Mode{(int)mode}/Go");
        InBattleOf(mode, level: 0);
        if (mode == BattleMode.ThiefCapturing)
            game.Battle.AddCollectedGold(120);
        else
            game.Battle.AddCollectedManual1(3, (int)ExpBookType.Epic);
        game.Battle.WinGame();
        game.RunUntil(() => game.CanTap("PopupResultWin/Claim"), 30).Tap("PopupResultWin/Claim");
        // Waits for the loading to finish as well as for the menu scene, so the amounts are read
        // after the return is complete.
        game.RunUntil(() => Scenes.Active.Name == SceneNames.MENU && !LoadingManager.Current.IsBusy);

        Assert.Equal(held + (mode == BattleMode.ThiefCapturing ? 120 : 3), ResourcesManager.GetResource(prize));
        Assert.Equal(plays - 1, Record.PlayTimesRemain[(int)mode]);
        // Loaded again, since the object from before the battle could still hold the old values.
        campaign = ChapterDatas.Load();
        Assert.Equal((cleared, played), (campaign.unlockChapter, campaign.countPlayTime));
    }

    private void Enter(int cleared)
    {
        // The campaign is written before the menu is entered, because entry is where modes and
        // levels are opened from it.
        game.Step();
        ChapterDatas.Edit(campaign => campaign.currentChapter = campaign.unlockChapter = cleared);
        game.EnterMenu();
    }

    /// <summary>Opens the screen and reads through the notice of new levels, if it has one.</summary>
    private void Open()
    {
        OpenBare();
        // Each round waits two seconds before the tap, as a page does not take it at once. The
        // limit of three lets a notice that will not close fail the test instead of hanging it.
        for (int tap = 0; tap < 3 && game.IsShown("UIChangeLevelBattleNotice"); tap++)
            game.Run(2).Tap("UIChangeLevelBattleNotice/Notice").Run(0.5f);
    }

    /// <summary>Up to the end of the entrance, in which a newly opened mode's lock falls away.</summary>
    private void OpenBare() => game.Run(0.1f).Tap("Home/Modes").Run(2.5f);

    private UIChangeLevelBattleNotice Notice =>
        game.Find<UiNode>("UIChangeLevelBattleNotice").Get<UIChangeLevelBattleNotice>()!;

    private string GoCaption(int mode) => game.Find<ThemedButton>($"Mode{mode}/Go").Caption.Text;

    private void InBattleOf(BattleMode mode, int level)
    {
        // The scene becomes active before loading has ended, so both conditions are needed.
        game.RunUntil(() => Scenes.Active.Name == SceneNames.GAMEPLAY && !LoadingManager.Current.IsBusy);
        var info = CacheGame.instance.gameplayMode;
        Assert.Equal((GameplayMode.BattleMode, (int)mode, level), (info.gameplayMode, info.modeID, info.modeLevel));
    }
}
