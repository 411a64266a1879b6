/*
 * Shows one supply slot and carries out its call. SetView picks between two states: with calls
 * left, the advert button and the remaining count; with none, a disabled button and a countdown. A
 * tap runs GetSupply, which passes Onsuccess to the advert step; Onsuccess makes the call, grants
 * the result and redraws the slot. Init supplies the callback that tells the owner about a reward,
 * so it should run before the first tap.
 */
namespace Threefold;

/// <summary>One supply slot: what it gives, its range, the calls left today, and the advert button that calls it.</summary>
public sealed class ItemSupplyChest : Component
{
    /// <summary>
    /// Shorter than the second the text displays, so a slightly late tick doesn't make the clock
    /// skip a number.
    /// </summary>
    private const float CountdownStepSeconds = 0.5f;

    private readonly UIRewardItem rewardItem = new(Theme.CellSize);
    private readonly Label titleText;
    private readonly Label quantityAmount = Ui.Text("", Theme.CardHeading).Left();
    private readonly Label remainingText = Ui.Text("", Theme.CardBody).Left().Named("Remaining");
    /// <summary>
    /// SetView switches these two groups in opposition, so one of the two stacked buttons is on
    /// show.
    /// </summary>
    private readonly UiNode[] enableObject;
    private readonly UiNode[] disableObject;
    private Action? onGetReward;
    private bool isInited;

    public ItemSupplyChest(int id)
    {
        this.id = id;
        titleText = Ui.Text(TitleOf(id), Theme.CardHeading).Left();
        var button = Ui.AdvertButton("supply_call", GetSupply).Named("Call");
        var spent = Ui.Button("", ButtonLook.Unavailable, icon: Ui.Glyph("clock")).Named("Spent");
        spent.Interactable = false;
        (enableObject, disableObject) = ([button], [spent]);
        View = Ui.Card(
                Ui.Row(
                    rewardItem,
                    Ui.Column(titleText, quantityAmount, remainingText).Spaced(Theme.GapTiny).Flex(),
                    new Stack(button, spent)
                )
            )
            .StretchX()
            .Named($"Supply{id}")
            .With(this);
    }

    public int id { get; }

    public Box View { get; }

    /// <summary>
    /// Only the first callback is kept; later calls are ignored, so the owner may call this at each
    /// opening.
    /// </summary>
    public void Init(Action onGetReward)
    {
        if (isInited)
            return;
        isInited = true;
        this.onGetReward = onGetReward;
    }

    public void SetView()
    {
        var row = SupplyChestRewardsSheet.Get(id);
        // The cell shows the least a call gives, so that it agrees with the range beside it.
        rewardItem.SetView(SupplyChest.Slots[id], row.minQuantity * row.multiply);
        // With a minimum of 2, a maximum of 5 and a multiplier of 10, the range runs from 20 to 50
        // before ToK formats it.
        quantityAmount.Text =
            $"{GameUtil.ToK(row.minQuantity * row.multiply)}-{GameUtil.ToK(row.maxQuantity * row.multiply)}";
        int left = SupplyChest.Left(SupplyChestData.Cache, id);
        // Ends a countdown left from an earlier call. Otherwise it could write over the remaining
        // count, or run beside a second one.
        StopAllRoutines();
        foreach (var node in enableObject)
            node.Active = left > 0;
        foreach (var node in disableObject)
            node.Active = left <= 0;
        // With no calls left, ShowCountdown writes the time at once, and the routine starts only
        // if some time remains.
        if (left > 0)
            remainingText.Text =
                $"{Localization.Get("Language/remaining")} {left}/{SupplyChestData.maximumCallPerType}";
        else if (ShowCountdown())
            StartRoutine(ResetCountdown());
    }

    private static string TitleOf(int slot) =>
        SupplyChest.Slots[slot].type switch
        {
            ItemTypeV2.Gem => "supply_gems",
            ItemTypeV2.Gold => "supply_gold",
            _ => "supply_blueprints",
        };

    private void GetSupply() =>
        Payment.Tap(this).Advert(RewardedPositionType.SupplyChest, payment => Onsuccess(payment));

    private void Onsuccess(Payment payment)
    {
        // The call comes before SetView, which reads the calls left from the record.
        var supply = SupplyChest.Call(id);
        payment.Grant(ResourceChangeSource.SupplyChest, supply).ShowRewards();
        PopupSupplyChestController.instance?.isClaimReward = true;
        SetView();
        Log.Info($"Current supply point {SupplyChestData.Cache.supplyCallPoint}");
        // Runs after the redraw, and does nothing if Init was not called.
        onGetReward?.Invoke();
        UIPopupMainMenu.instance?.CheckNotiSupplyChest();
    }

    private IEnumerable<Wait> ResetCountdown()
    {
        // ShowCountdown both writes the text and tells whether to go on. The loop changes only the
        // text; the buttons wait for the next SetView.
        while (ShowCountdown())
            yield return Wait.RealSeconds(CountdownStepSeconds);
    }

    /// <summary>Shows the time to the next local midnight, when the day's calls come back.</summary>
    private bool ShowCountdown()
    {
        double left = DateTimeClientManager.instance.CurrentSecondDayleft();
        if (left <= 0)
            return false;
        // The backslashes make the colons literal, as a custom TimeSpan format requires. 3725
        // seconds give 01:02:05.
        remainingText.Text = $@"{Localization.Get("Language/reset_in")}: {TimeSpan.FromSeconds(left):hh\:mm\:ss}";
        return true;
    }
}
