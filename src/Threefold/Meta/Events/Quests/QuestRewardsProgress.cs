namespace Threefold;

/// <summary>One milestone of a reward bar: whether it has been reached, and whether it has been claimed.</summary>
public sealed class QuestRewardsProgress
{
    public bool done;
    public bool claim;

    public QuestRewardsProgress Clone() => new() { done = done, claim = claim };
}
