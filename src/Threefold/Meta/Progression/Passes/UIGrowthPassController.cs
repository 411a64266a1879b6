/*
 * Supplies the shared pass screen with what is particular to the commander level: the tier sheet,
 * the claim record, the purchase flag, the gem rewards and the bar's fill. The constructor hands
 * the base its texts and the factories for rows and markers, and the overrides answer its
 * questions about single tiers. Levels are stored from 0 but tiers are opened by the shown level,
 * which is one higher. A claim is added to GrowthDatas, whose entry counts also decide the home
 * page's badge.
 */
namespace Threefold;

/// <summary>The pass along the commander level: a tier opens at its level, and both tracks pay gems.</summary>
public sealed class UIGrowthPassController : UIPassController<UIGrowthPassController>
{
    public const string Price = "$4.99";

    public static readonly Template<UIGrowthPassController> Recipe = Ui.Popup(() => new UIGrowthPassController());

    /// <summary>
    /// The factories receive the screen as an argument because a base initializer cannot refer to
    /// the instance under construction.
    /// </summary>
    private UIGrowthPassController()
        : base(
            "growth_pass_title",
            "growth_pass_detail",
            "pass_level",
            Price,
            GrowthPassDataSheet.Count,
            (screen, id) => new UIGrowthPassItem(screen, id),
            (screen, id) => new UIGrowthPremiumPassItem(screen, id),
            screen => new UILevelRequired(screen)
        )
    {
        banner = Decoration("banner", BannerSide, Align.TopLeft, 0, -BannerDrop);
        decors =
        [
            Decoration("banner", BannerSide, Align.TopRight, 0, -BannerDrop),
            Decoration("decor_star", DecorSide, Align.BottomLeft, Theme.Gap, DecorRise),
            Decoration("decor_star", DecorSide, Align.BottomRight, -Theme.Gap, DecorRise),
        ];
    }

    private const float BannerSide = 120;
    private const float BannerDrop = 230;
    private const float DecorSide = 96;

    public readonly UiNode banner;
    /// <summary>
    /// The right banner and then the two stars; ShowDecor picks each one's animation by this order.
    /// </summary>
    public readonly UiNode[] decors;

    public override IAPProductID productID => IAPProductID.growthpass;

    /// <summary>The commander level as the player sees it, from 1.</summary>
    private static int ShownLevel => ResourceDatas.Cache.currentLevel + 1;

    /// <summary>How many tiers the commander level has opened.</summary>
    public static int Reached => PassRules.Reached(GrowthPassDataSheet.Rows.Select(row => row.levelUnlock), ShownLevel);

    /// <summary>The home page's badge.</summary>
    public static bool HasUnclaimed =>
        GrowthDatas.Load().HasUnclaimed(Reached, IAPPlayerDatas.Load().purchasedPremiumGrowthPass);

    public const float timeFadeGrowthPass = PassLooks.timeFadePass;
    public const float delayGrowthTimeDefault = PassLooks.delayPassTimeDefault;

    public IReadOnlyList<UIPassRequired> levelUnlocks => Markers;

    public IReadOnlyList<UiNode> growthPasses => Columns;

    public ThemedButton purchasedPremiumBtn => PurchaseButton;

    public Sprite gemNormalSprite => Looks.gemAvailableSprite;

    public Sprite lockSprite => Looks.lockBGSprite;

    public Sprite levelAvailableSprite => Looks.requiredAvailableSprite;

    public Sprite levelNotAvailableSprite => Looks.requiredNotAvailableSprite;

    protected override int ScrollFrom => 4;

    protected override bool StopsScrollWhenUnblocked => false;

    protected override bool Owned => IAPPlayerDatas.Cache.purchasedPremiumGrowthPass;

    protected override ResourceChangeSource Source => ResourceChangeSource.ClaimGrowthPass;

    /// <summary>
    /// Makes the same comparison as Reached, so rows and badge agree. A stored level of 4 is shown
    /// as 5 and opens a tier whose levelUnlock is 5.
    /// </summary>
    public override bool IsReached(int id) => ShownLevel >= GrowthPassDataSheet.Get(id).levelUnlock;

    /// <summary>
    /// Track returns the record's own list rather than a copy, so callers see later changes to that
    /// list.
    /// </summary>
    public override IReadOnlyList<int> Claimed(bool premium) => GrowthDatas.Cache.Track(premium);

    public override ResourcesItemV2 Reward(int id, bool premium)
    {
        var row = GrowthPassDataSheet.Get(id);
        // The tracks differ only in the amount, since the item is gems on both.
        return new ResourcesItemV2(ItemInfo.gem, premium ? row.rewardPremium : row.rewardFree);
    }

    protected override void Reload() => GrowthDatas.Load();

    protected override int Requirement(int id) => GrowthPassDataSheet.Get(id).levelUnlock;

    /// <summary>
    /// Passes the stored level, not ShownLevel. With a tier reached and a stored level of 3, the
    /// fill is first + step / 2 * 2, one whole step past the first marker; with none reached it is
    /// half of first for each stored level.
    /// </summary>
    protected override float Fill(int? lastReached) =>
        PassRules.GrowthFill(
            lastReached,
            ResourceDatas.Cache.currentLevel,
            fillFirstLevelRequired,
            fillSecondLevelRequired
        );

    /// <summary>
    /// Checks neither that the tier is reached nor that it is already claimed, so the caller must.
    /// HasUnclaimed compares counts, and a repeated id would be counted as another claimed tier.
    /// </summary>
    protected override void AddClaim(int id, bool premium)
    {
        var record = GrowthDatas.Load();
        // Track hands back the record's own list, so this changes the record that the next step
        // saves.
        record.Track(premium).Add(id);
        record.Save();
    }

    protected override void SetOwned() => IAPPlayerDatas.Edit(purchases => purchases.purchasedPremiumGrowthPass = true);

    protected override void ShowDecor()
    {
        SlideIn(banner, new Vector2(0, -300), 0.4f);
        SlideIn(decors[0], new Vector2(0, -150), 0.2f);
        GrowIn(decors[1], 0.2f);
        GrowIn(decors[2], 0.2f);
    }

    /// <summary>
    /// Does nothing when there is no main menu instance to carry the badge.
    /// </summary>
    protected override void RefreshBadge() => UIPopupMainMenu.instance?.CheckNoticeGrowthPass();
}

/// <summary>A free gem reward of the growth pass.</summary>
public class UIGrowthPassItem(IPassScreen screen, int id, bool premium = false) : UIPassItem(screen, id, premium)
{
    /// <summary>
    /// Another name for the base row's icon, not a second image.
    /// </summary>
    public Image gemIcon => itemIcon;
}

/// <summary>A premium gem reward of the growth pass, with its lock until the pass is owned.</summary>
public sealed class UIGrowthPremiumPassItem(IPassScreen screen, int id) : UIGrowthPassItem(screen, id, true);

/// <summary>The commander level that opens a tier of the growth pass.</summary>
public sealed class UILevelRequired(IPassScreen screen) : UIPassRequired(screen);
