namespace Threefold;

/// <summary>The progress of one quest.</summary>
public sealed class DailyQuestItemProgress
{
    /// <summary>Which of the quest's targets is the current one.</summary>
    public int level;
    public int progress;
    public bool done;
    public bool claim;
}
