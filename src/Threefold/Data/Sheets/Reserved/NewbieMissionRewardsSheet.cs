namespace Threefold;

/// <summary>A milestone of the missions for new players. Loaded, but read by no feature.</summary>
public sealed class NewbieMissionRewardsSheet : ISheetRow
{
    public int rewardID;
    public int[] rewards = [];
    public string eqmData = "";
    public int mark;
}
