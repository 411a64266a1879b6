namespace Threefold;

/// <summary>What a menu tells the battle scene: which mode to play.</summary>
public sealed record GameplayInfo
{
    public GameplayMode gameplayMode { get; init; }

    /// <summary>The battle mode's id, or a trial's chapter index.</summary>
    public int modeID { get; init; }

    /// <summary>The battle mode's level, or a trial's difficulty.</summary>
    public int modeLevel { get; init; }

    public static int GetBattleModeType(int id) => id;
}
