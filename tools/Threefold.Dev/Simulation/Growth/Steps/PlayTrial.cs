/*
 * Plays at most one trial battle per call of Take, and remembers failed attempts for as long as
 * the step object lives. ClaimStarChest comes first, so the chest is tried even when NextTrial
 * finds nothing to play. NextTrial combines the saved clear marks with the losses kept here, and
 * Take then brings that chapter to the centre and starts its tile.
 */
namespace Threefold.Dev;

/// <summary>
/// Once the trials are open: claims the star chest when it is full, then plays the first trial not yet cleared, one a
/// round. A trial lost twice is left for the next one.
/// </summary>
internal sealed class PlayTrial : IGrowthStep
{
    private const int MostLosses = 2;

    private readonly Dictionary<(int, int), int> losses = [];

    public void Take(MenuHand hand)
    {
        if (hand.Battles is not { } battles || !hand.TryTap("Home/Trials"))
            return;
        hand.Settle();
        ClaimStarChest(hand);
        if (NextTrial() is not var (chapter, difficulty))
            return;

        var screen = UIChooseTrialsController.Current;
        // Turns stop once the chapter is centred, or after as many taps as there are chapters; the
        // tile check below then decides whether to go on.
        for (int turn = 0; turn < ChapterDatas.NUMBER_CHAPTER && screen.CenteredChapter != chapter; turn++)
            hand.Tap("UIChooseTrialsController/Right");
        hand.Settle();
        if (screen.Tile(chapter, difficulty) is not { } tile || !hand.Game.CanTap(tile.Button))
            return;
        hand.Game.Tap(tile.Button);
        hand.Settle();
        if (!hand.TryTap("UITrialsDetail/Start"))
            return;
        // Any result other than a win counts as a loss, a stuck battle included.
        if (hand.PlayBattle(battles).result != "win")
            losses[(chapter, difficulty)] = losses.GetValueOrDefault((chapter, difficulty)) + 1;
    }

    private static void ClaimStarChest(MenuHand hand)
    {
        if (!StarChest.Of(TrialDatas.Load()).IsAvailable || !hand.TryTap("UIChooseTrialsController/StarChest"))
            return;
        hand.Settle();
        hand.TryTap("ComfirmMultipleOnlineReward/Get");
        hand.Settle();
        hand.TryTap("UIRewardsManager/TapToClose");
        hand.Settle();
    }

    private (int Chapter, int Difficulty)? NextTrial()
    {
        var trials = TrialDatas.Load();
        // The cap keeps the scan within the existing chapters.
        int open = Math.Min(ChapterDatas.Load().unlockChapter, ChapterDatas.NUMBER_CHAPTER);
        // Goes through all difficulties of a chapter before the next chapter. If (0, 0) is cleared
        // and (0, 1) has two losses, the search moves on to (0, 2), or to chapter 1 if there is no
        // such difficulty.
        for (int chapter = 0; chapter < open; chapter++)
        for (int difficulty = 0; difficulty < TrialDatas.MAX_DIFFICUTY_LENGTH; difficulty++)
            if (
                !trials.GetQuestCompletedList(chapter, difficulty)[TrialDatas.QUEST_CLEAR_TRIALS]
                && losses.GetValueOrDefault((chapter, difficulty)) < MostLosses
            )
                return (chapter, difficulty);
        return null;
    }
}
