using Orvanta;

namespace Threefold;

/// <summary>The claimed tiers of a pass's two tracks, in the order of their claims.</summary>
public abstract class PassDatas<T> : BaseData<T>
    where T : PassDatas<T>, new()
{
    public List<int> freePassUnlock = [];
    public List<int> premiumPassUnlock = [];

    /// <summary>The badge: a reached tier is unclaimed on the free track, or on the premium one once it is owned.</summary>
    public bool HasUnclaimed(int reached, bool owned) =>
        freePassUnlock.Count < reached || (owned && premiumPassUnlock.Count < reached);

    public List<int> Track(bool premium) => premium ? premiumPassUnlock : freePassUnlock;
}
