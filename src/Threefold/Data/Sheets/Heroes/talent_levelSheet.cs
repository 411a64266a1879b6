namespace Threefold;

/// <summary>A commander level, counted from 0: the experience that fills it and the caps it sets.</summary>
public sealed class talent_levelSheet : ISheetRow
{
    public int level;
    public int exp;
    public int rewardGem;
    public int maxEnergy;
    public int equipmentMaxLevel;
}
