namespace Threefold;

/// <summary>The pass along the campaign: a tier opens when its chapter has been cleared.</summary>
public sealed class UIAdventurePassController : UIPassController<UIAdventurePassController>
{
    public const string Price = "$9.99";

    public static readonly Template<UIAdventurePassController> Recipe = Ui.Popup(() => new UIAdventurePassController());

    private UIAdventurePassController()
        : base(
            "adventure_pass_title",
            "adventure_pass_detail",
            "pass_chapter",
            Price,
            AdventurePassSheet.Count,
            (screen, id) => new UIAdventurePassItem(screen, id),
            (screen, id) => new UIAdventurePremiumPassItem(screen, id),
            screen => new UIChapterRequired(screen)
        )
    {
        banners =
        [
            Decoration("banner", BannerSide, Align.TopLeft, 0, -BannerDrop),
            Decoration("banner", BannerSide, Align.TopRight, 0, -BannerDrop),
        ];
        decor = Decoration("decor_star", DecorSide, Align.BottomLeft, Theme.Gap, DecorRise);
    }

    private const float BannerSide = 120;
    private const float BannerDrop = 230;
    private const float DecorSide = 96;

    /// <summary>The pennants that hang from the panel's top corners.</summary>
    public readonly UiNode[] banners;
    public readonly UiNode decor;

    public override IAPProductID productID => IAPProductID.adventurepass;

    /// <summary>How many tiers the campaign has opened.</summary>
    public static int Reached =>
        PassRules.Reached(AdventurePassSheet.Rows.Select(row => row.chapterUnlock), ChapterDatas.Cache.unlockChapter);

    /// <summary>The home page's badge.</summary>
    public static bool HasUnclaimed =>
        AdventureDatas.Load().HasUnclaimed(Reached, IAPPlayerDatas.Load().purchasedPremiumAdventurePass);

    public const float timeFadeAdventurePass = PassLooks.timeFadePass;
    public const float delayAdventureTimeDefault = PassLooks.delayPassTimeDefault;

    public IReadOnlyList<UIPassRequired> uiChapterUnlocks => Markers;

    public IReadOnlyList<UiNode> adventurePasses => Columns;

    public ThemedButton purchasePremiumPassBtn => PurchaseButton;

    public Sprite chapterAvailableSprite => Looks.requiredAvailableSprite;

    public Sprite chapterNotAvailableSprite => Looks.requiredNotAvailableSprite;

    protected override int ScrollFrom => 3;

    protected override bool StopsScrollWhenUnblocked => true;

    protected override bool Owned => IAPPlayerDatas.Cache.purchasedPremiumAdventurePass;

    protected override ResourceChangeSource Source => ResourceChangeSource.AdventurePass;

    public override bool IsReached(int id) =>
        ChapterDatas.Cache.unlockChapter >= AdventurePassSheet.Get(id).chapterUnlock;

    public override IReadOnlyList<int> Claimed(bool premium) => AdventureDatas.Cache.Track(premium);

    /// <summary>The sheet's reward as it stands; the last number is the amount the row shows.</summary>
    public override ResourcesItemV2 Reward(int id, bool premium)
    {
        var row = AdventurePassSheet.Get(id);
        return new ResourcesItemV2(premium ? row.rewardPremiumType : row.rewardFreeType);
    }

    protected override void Reload() => AdventureDatas.Load();

    protected override int Requirement(int id) => AdventurePassSheet.Get(id).chapterUnlock;

    protected override float Fill(int? lastReached) =>
        PassRules.AdventureFill(
            lastReached,
            ChapterDatas.Cache.unlockChapter,
            fillFirstLevelRequired,
            fillSecondLevelRequired
        );

    protected override void AddClaim(int id, bool premium)
    {
        var record = AdventureDatas.Load();
        record.Track(premium).Add(id);
        record.Save();
    }

    protected override void SetOwned() =>
        IAPPlayerDatas.Edit(purchases => purchases.purchasedPremiumAdventurePass = true);

    protected override void ShowDecor()
    {
        SlideIn(banners[0], new Vector2(100, -300), 0.3f);
        SlideIn(banners[1], new Vector2(-100, -300), 0.4f);
        GrowIn(decor, 0.4f);
    }

    protected override void RefreshBadge() => UIPopupMainMenu.instance?.CheckNoticeAdventurePass();
}

/// <summary>A free reward of the adventure pass.</summary>
public class UIAdventurePassItem(IPassScreen screen, int id, bool premium = false) : UIPassItem(screen, id, premium)
{
    /// <summary>The reward of the row's track, as the sheet gives it.</summary>
    public ResourcesItemV2 itemReward => Screen.Reward(id, IsPremium);
}

/// <summary>A premium reward of the adventure pass, with its lock until the pass is owned.</summary>
public sealed class UIAdventurePremiumPassItem(IPassScreen screen, int id) : UIAdventurePassItem(screen, id, true);

/// <summary>The chapter that opens a tier of the adventure pass.</summary>
public sealed class UIChapterRequired(IPassScreen screen) : UIPassRequired(screen);
