namespace Threefold;

/// <summary>The pictures that the trial screens share.</summary>
public static class TrialLooks
{
    /// <summary>By difficulty: A, B and C.</summary>
    public static readonly string[] sprDifficulties = ["trials/badge_a", "trials/badge_b", "trials/badge_c"];

    public const string sprQuestCompleted = "ui/star";
    public const string sprQuestUncompleted = "ui/star_empty";
    public const string chestNormal = "trials/chest_closed";
    public const string chestReward = "trials/chest_open";
    public const string gear = "trials/gear";
}
