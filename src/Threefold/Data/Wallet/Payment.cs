using System.Runtime.CompilerServices;
using Orvanta;

namespace Threefold;

/// <summary>
/// One buy or claim, done the way every menu screen does it. Its steps run at once, in the order that the screen
/// calls them; a refused tap, a failed check or a spend that the wallet refuses stops all the steps after it.
/// <code>
/// Payment.Tap(this)
///     .Spend(ItemInfo.gem, price, ResourceChangeSource.EarnEnergyByGem)
///     .Do(() => record.purchaseTimeByGem++)
///     .Save(record)
///     .Grant(ResourceChangeSource.EarnEnergyByGem, reward)
///     .ShowRewards()
///     .Quest(quests => quests.OnBuyEnergy())
///     .Upload();
/// </code>
/// </summary>
public sealed class Payment
{
    /// <summary>How long a button ignores further taps after one that it took.</summary>
    public const float TapLockSeconds = 0.5f;

    private static readonly Dictionary<(object owner, string button), float> lockedUntil = [];

    static Payment() => StaticState.OnReset(lockedUntil.Clear);

    private Payment(bool going) => Going = going;

    /// <summary>Whether every step so far was done: nothing refused, failed or was unaffordable.</summary>
    public bool Going { get; private set; }

    /// <summary>The items that <see cref="Grant"/> booked, for a screen that shows them its own way.</summary>
    public List<ResourcesItemV2> Granted { get; } = [];

    public static implicit operator bool(Payment payment) => payment.Going;

    /// <summary>
    /// A tap on one button of one screen or row. It is refused while the same button's last taken tap is younger
    /// than <see cref="TapLockSeconds"/> of real time.
    /// </summary>
    public static Payment Tap(object owner, [CallerMemberName] string button = "")
    {
        float now = Time.RealNow;
        foreach (var stale in lockedUntil.Where(entry => entry.Value <= now).Select(entry => entry.Key).ToList())
            lockedUntil.Remove(stale);
        if (lockedUntil.ContainsKey((owner, button)))
            return new Payment(going: false);
        lockedUntil[(owner, button)] = now + TapLockSeconds;
        return new Payment(going: true);
    }

    /// <summary>A grant that no tap asked for, as an entry check or a reveal makes.</summary>
    public static Payment Begin() => new(going: true);

    /// <summary>Stops here unless the condition holds, raising the notice of the term when one is given.</summary>
    public Payment Check(bool condition, string? refusalTerm = null)
    {
        if (!Going || condition)
            return this;
        if (refusalTerm is not null)
            UINotifyManager.ShowUINotification(Localization.Get(refusalTerm));
        Going = false;
        return this;
    }

    /// <summary>Pays through the wallet, which saves it; stops here, with the wallet's notice, when it is short.</summary>
    public Payment Spend(ItemInfo item, int amount, ResourceChangeSource source)
    {
        if (Going)
            Going = ResourcesManager.Current.SpendResource(item, amount, source);
        return this;
    }

    /// <summary>Pays several costs, none of them unless all can be paid.</summary>
    public Payment Spend(ResourceChangeSource source, params IReadOnlyList<ResourcesItemV2> costs)
    {
        if (!Going)
            return this;
        if (!costs.All(cost => ResourcesManager.CheckResource(cost.resourcesType, cost.amount)))
            return Check(false, "Language/not_enough_resource");
        foreach (var cost in costs)
            Spend(cost.resourcesType, cost.amount, source);
        return this;
    }

    /// <summary>
    /// Shows a rewarded video; only when the player earned it, the steps that <paramref name="onEarned"/> gives follow,
    /// on a payment of their own. A video that could not play or was cut short raises "unavailable_reward".
    /// </summary>
    public void Advert(RewardedPositionType position, Action<Payment> onEarned)
    {
        if (Going)
            AdsController.Instances.OfferReward(position, () => onEarned(Begin()));
    }

    /// <summary>The feature's own change to its records.</summary>
    public Payment Do(Action change)
    {
        if (Going)
            change();
        return this;
    }

    /// <summary>Books the items in the wallet and lists them in the rewards popup, which is not shown yet.</summary>
    public Payment Grant(ResourceChangeSource source, params IReadOnlyList<ResourcesItemV2> items)
    {
        if (!Going)
            return this;
        Book(source, items);
        UIRewardsManager.Current.AddReward(items);
        return this;
    }

    /// <summary>Books the items in the wallet only, for a screen that reveals them itself.</summary>
    public Payment Book(ResourceChangeSource source, params IReadOnlyList<ResourcesItemV2> items)
    {
        if (!Going)
            return this;
        ResourcesManager.Current.AddResource(source, items);
        Granted.AddRange(items);
        return this;
    }

    /// <summary>Shows the rewards popup with what was listed in it.</summary>
    public Payment ShowRewards(Action? onHide = null)
    {
        if (!Going)
            return this;
        var rewards = UIRewardsManager.Current;
        if (onHide is not null)
            rewards.onHide += onHide;
        rewards.ShowPopup();
        return this;
    }

    /// <summary>Reports progress to the quests, whose record is saved; a hook itself never saves.</summary>
    public Payment Quest(Action<DailyQuestDatas> hook)
    {
        if (Going)
            DailyQuestDatas.Edit(hook);
        return this;
    }

    /// <summary>Writes the feature's record to its file.</summary>
    public Payment Save(BaseData record)
    {
        if (Going)
            record.Save();
        return this;
    }

    /// <summary>Uploads the whole account.</summary>
    public Payment Upload()
    {
        if (Going)
            NetworkCore.Instance().ForceUpdateGameData();
        return this;
    }
}
