namespace Threefold;

/// <summary>A battle mode. Both arrays have one entry for each level of the mode.</summary>
public sealed class BattleModeDataSheet : ISheetRow
{
    public int modeID;

    /// <summary>Free plays each day.</summary>
    public int maxPlayTime;
    public int[] unlockChapter = [];
    public int[] rewardAmount = [];
}
