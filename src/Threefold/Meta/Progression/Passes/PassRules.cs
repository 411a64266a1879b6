namespace Threefold;

/// <summary>What both passes compute alike: how many tiers are reached, the badge, and how far the bar is filled.</summary>
public static class PassRules
{
    /// <summary>How many tiers a player with that progress has reached; the tiers rise, so they are the first ones.</summary>
    public static int Reached(IEnumerable<int> requirements, int progress) =>
        requirements.Count(requirement => requirement <= progress);

    /// <summary>
    /// The adventure pass's bar, from the last reached marker and the chapters cleared: the first four markers lie a
    /// step apart, and after them a chapter fills half a step.
    /// </summary>
    public static float AdventureFill(int? lastReached, int unlockChapter, float first, float step) =>
        lastReached switch
        {
            null => 0,
            <= 3 => first + step * unlockChapter,
            _ => first + 4 * step + step / 2 * (unlockChapter - 5),
        };

    /// <summary>The growth pass's bar: a commander level fills half a step.</summary>
    public static float GrowthFill(int? lastReached, int currentLevel, float first, float step) =>
        lastReached is null ? first / 2 * currentLevel : first + step / 2 * (currentLevel - 1);

    /// <summary>How long the list stays blocked while it scrolls to the last reached marker, in whole seconds.</summary>
    public static int BlockSeconds(int lastReached) => lastReached / 10;
}
