namespace Threefold;

/// <summary>The drop rates of the experience gems worth 1, 3 and 5 during a stretch of battle.</summary>
public sealed class ExpDropCampaignDataSheet : ISheetRow
{
    public int waveID;
    public int duration;
    public float dropRate1;
    public float dropRate3;
    public float dropRate5;
}
