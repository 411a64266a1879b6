namespace Threefold;

/// <summary>
/// How far the commander has come since the level-up popup last caught up: from which experience and level, to which
/// experience, and how many levels lie between. A catch-up never counts past the last level.
/// </summary>
public readonly record struct CommanderCatchUp(int oldExp, int oldLevel, int currentExp, int levelIncreCount)
{
    /// <summary>How far back a catch-up starts when the experience went down, as after an account restore.</summary>
    public const int RestartBelow = 100;

    /// <summary>The number of commander levels.</summary>
    public static int maxRank => talent_levelSheet.Count;

    /// <summary>The experience of every level together.</summary>
    public static int TotalExp => ResourceUtils.GetExpNeedToReachTalentLevel(maxRank);

    public bool isLevelUp => levelIncreCount > 0;

    /// <summary>The levels reached, counted from 0, in order.</summary>
    public IEnumerable<int> LevelsReached => Enumerable.Range(oldLevel + 1, levelIncreCount);

    public static CommanderCatchUp From(int lastExp, int currentExp)
    {
        if (lastExp > currentExp)
            lastExp = currentExp - RestartBelow;
        int oldLevel = ResourceUtils.GetTalentLevel(lastExp);
        int rest = currentExp - ResourceUtils.GetExpNeedToReachTalentLevel(oldLevel);
        int level = oldLevel;
        Log.Info($"Start ControlData {oldLevel} {rest}");
        while (level < maxRank - 1 && rest >= talent_levelSheet.Get(level).exp)
            rest -= talent_levelSheet.Get(level++).exp;
        Log.Info($"End ControlData {level} {level - oldLevel}");
        return new CommanderCatchUp(lastExp, oldLevel, currentExp, level - oldLevel);
    }
}
