namespace Threefold;

/// <summary>The kinds of battle.</summary>
public enum GameplayMode
{
    Campaign,
    BattleMode,
    Trials,
    Tutorial,
}
