namespace Threefold;

/// <summary>The side battles beside the campaign. Only the thief hunt and the contaminated area are playable.</summary>
public enum BattleMode
{
    None,
    ThiefCapturing,
    ContaminatedArea,
    TrainingCamps,
    GemMine,
}
