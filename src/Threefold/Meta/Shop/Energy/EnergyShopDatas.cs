using Orvanta;

namespace Threefold;

/// <summary>Today's purchases of energy, and the time from which regeneration has to catch up.</summary>
public sealed class EnergyShopDatas : BaseData<EnergyShopDatas>
{
    public int purchaseTimeByGem;
    public int purchaseTimeByAds;

    /// <summary>Set by the regenerator's first run, which fills the energy.</summary>
    public bool inited;

    /// <summary>The clock's stamp, in seconds, when the regenerator last loaded or stopped.</summary>
    public long timeStartReturnEnergy;

    public void NewDay() => purchaseTimeByGem = purchaseTimeByAds = 0;
}
