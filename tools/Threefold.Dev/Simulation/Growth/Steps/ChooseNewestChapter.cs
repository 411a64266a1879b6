namespace Threefold.Dev;

/// <summary>
/// The menu moves on to a chapter when it is unlocked; if the chapter that the play button would start is another,
/// the player turns the chapter ring to the newest unlocked one and selects it.
/// </summary>
internal sealed class ChooseNewestChapter : IGrowthStep
{
    public void Take(MenuHand hand)
    {
        int behind = GrowingRun.ChapterReached - 1 - ChapterDatas.Load().currentChapter;
        if (behind == 0 || !hand.TryTap("CurrentChapter"))
            return;
        hand.Settle();
        for (int turn = 0; turn < Math.Abs(behind); turn++)
            hand.Tap(behind > 0 ? "Right" : "Left");
        hand.Settle().TryTap("Select");
    }
}
