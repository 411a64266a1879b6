/*
 * Photographs the battle mode chooser in successive states of a player's progress. Shoot starts
 * the menu once, and for each state edits the saved records, opens the chooser, saves and closes
 * it again before the next edit. Prepare sets the chapter progress along with a change to the mode
 * record, and the local Save lets the screen settle for three seconds before the picture.
 */
namespace Threefold.Dev;

/// <summary>
/// The battle modes five chapters in: both open, the thief hunt's plays and then its advert play used; the level
/// choice; the notice of a new level for both modes; and, three chapters earlier, the second mode still locked.
/// </summary>
internal sealed class BattleModesPage : GalleryPage
{
    private const int Cleared = 5;

    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        Prepare(
            Cleared,
            modes =>
            {
                modes.PlayTimesRemain[(int)BattleMode.ThiefCapturing] = 1;
                modes.PlayTimesRemain[(int)BattleMode.ContaminatedArea] = 2;
                // The per-mode arrays are indexed by mode, and only entries 1 and 2 are touched
                // here.
                modes.IsBattleModesUnlockFirstTime[1] = modes.IsBattleModesUnlockFirstTime[2] = true;
                modes.BattleModeCurrentLevels[1] = modes.BattleLastUnlockedLevels[1] = 1;
            }
        );
        menu.ShowUIChooseBattleMode();
        Save("choose");
        studio.Tap("Mode1/Level").Run(1);
        Save("levels");
        studio.Tap("UIChooseLevelBattle/Close").Run(1);
        studio.Tap("TapToClose").Run(1);

        ChooseBattleDatas.Edit(modes =>
        {
            modes.PlayTimesRemain[1] = modes.PlayTimesRemain[2] = 0;
            modes.IsPlayByWatchAds[2] = true;
        });
        menu.ShowUIChooseBattleMode();
        Save("choose-spent");
        studio.Tap("TapToClose").Run(1);

        // Flags a new level for both modes, so two notices are queued: the first tap below moves
        // on to the last one, and the second tap dismisses it.
        ChooseBattleDatas.Edit(modes =>
        {
            modes.IsBattleUnlockNewLevels[1] = modes.IsBattleUnlockNewLevels[2] = true;
            modes.BattleModeCurrentLevels[2] = 1;
        });
        menu.ShowUIChooseBattleMode();
        Save("notice");
        studio.Tap("UIChangeLevelBattleNotice/Notice");
        Save("notice-last");
        studio.Tap("UIChangeLevelBattleNotice/Notice").Run(1).Tap("TapToClose").Run(1);

        // Goes back to chapter 2, where the second mode is still locked. The empty change leaves
        // the mode record as the earlier steps left it.
        Prepare(Cleared - 3, _ => { });
        menu.ShowUIChooseBattleMode();
        Save("choose-locked");

        void Save(string picture)
        {
            studio.Run(3);
            studio.Save(picture);
        }
    }

    private static void Prepare(int cleared, Action<ChooseBattleDatas> change)
    {
        ChapterDatas.Edit(campaign => campaign.currentChapter = campaign.unlockChapter = cleared);
        ChooseBattleDatas.Edit(change);
    }
}
