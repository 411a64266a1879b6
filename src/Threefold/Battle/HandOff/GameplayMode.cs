namespace Threefold;

public enum GameplayMode
{
    Campaign,
    BattleMode,
    Trials,
    Tutorial,
}
