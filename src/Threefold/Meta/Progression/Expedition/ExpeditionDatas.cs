using Orvanta;

namespace Threefold;

/// <summary>When the expedition set out, and the quick claims used today.</summary>
public sealed class ExpeditionDatas : BaseData<ExpeditionDatas>
{
    /// <summary>The clock's stamp, in seconds, from which rewards accrue; 0 until the first daily reset.</summary>
    public long startTime;
    public int numberClaimByEnergy;
    public int numberClaimByAds;

    public void NewDay() => numberClaimByEnergy = numberClaimByAds = 0;
}
