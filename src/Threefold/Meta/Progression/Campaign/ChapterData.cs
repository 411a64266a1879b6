namespace Threefold;

/// <summary>The player's results in one chapter.</summary>
public sealed class ChapterData
{
    /// <summary>The longest time survived, in seconds.</summary>
    public int survivalTime;
    public int winCount;
    public int loseCount;
    public long score;

    /// <summary>The clock's stamp, in seconds, when the best score was set.</summary>
    public long highscoreTime;

    /// <summary>How many of the three chapter quests have been reached.</summary>
    public int rewardUnlock;

    /// <summary>How many of them have been paid.</summary>
    public int rewardClaimed;
}
