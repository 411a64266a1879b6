namespace Threefold;

/// <summary>Whether the squad walks dry, wades or dives.</summary>
public enum WaterType
{
    None,
    Water,
    UnderWater,
}
