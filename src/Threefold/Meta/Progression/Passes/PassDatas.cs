using Orvanta;

namespace Threefold;

/// <summary>The claimed tiers of a pass's two tracks, in the order of their claims.</summary>
public abstract class PassDatas<T> : BaseData<T>
    where T : PassDatas<T>, new()
{
    public List<int> freePassUnlock = [];
    public List<int> premiumPassUnlock = [];
}
