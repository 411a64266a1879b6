using Orvanta;

namespace Threefold;

/// <summary>
/// A pass's screen: a free and a premium reward for each tier down a list, a marker between them with what opens
/// the tier, a bar that runs down the markers to the player's progress, and the button that buys the premium track.
/// The two passes differ in what opens a tier, what it pays and how the bar is measured.
/// </summary>
public abstract partial class UIPassController<T> : PopupSingleton<T>, IPassScreen
    where T : UIPassController<T>
{
    private const float ScrollDelaySeconds = 0.1f;
    private const float CloseHandlerSeconds = 1;

    /// <summary>Whether the handler for the obtained pass is registered.</summary>
    private bool hasAddListener;

    /// <summary>How long the last scroll to a marker took.</summary>
    private float scrollTime;
    private bool isLockClick;

    public PassLooks Looks { get; } = new();

    /// <summary>The store's product of the premium track.</summary>
    public abstract IAPProductID productID { get; }

    public UIPassItem[] uiItemFreeList => freeRows;
    public UIPassItem[] uiItemPremiumList => premiumRows;

    /// <summary>How far the bar is filled, from 0 to 1 of its length.</summary>
    public float FillLevel => fillLevel.Fill;

    /// <summary>The marker at the middle of the first tier, as a share of the bar's length.</summary>
    public float fillFirstLevelRequired => (RowPitch / 2) / TrackLength;

    /// <summary>The distance from one marker to the next, as a share of the bar's length.</summary>
    public float fillSecondLevelRequired => RowPitch / TrackLength;

    public bool IsBlocked => blockInteractive.Active;

    protected IReadOnlyList<UIPassRequired> Markers => markers;

    /// <summary>The headings of the three columns, which fade in together.</summary>
    protected IReadOnlyList<UiNode> Columns => columns;

    protected ThemedButton PurchaseButton => purchaseButton;

    /// <summary>The id from which the list scrolls to the last reached marker.</summary>
    protected abstract int ScrollFrom { get; }

    /// <summary>Whether the list stops scrolling when it unblocks.</summary>
    protected abstract bool StopsScrollWhenUnblocked { get; }

    protected abstract bool Owned { get; }

    protected abstract ResourceChangeSource Source { get; }

    public abstract bool IsReached(int id);

    public abstract IReadOnlyList<int> Claimed(bool premium);

    public abstract ResourcesItemV2 Reward(int id, bool premium);

    public bool CanClaim(bool premium) => !premium || Owned;

    public override void LoadData()
    {
        Reload();
        blockInteractive.Active = true;
        if (!hasAddListener)
        {
            hasAddListener = true;
            ProductStore.Current.OnObtained(productID, this, OnPurchaseSuccess);
        }
        foreach (var column in columns)
            FadeIn(column);
        SetRows();
        int? last = null;
        foreach (var (index, marker) in markers.Index())
        {
            marker.SetView(index, Requirement(index));
            if (marker.isAvailable)
                last = index;
        }
        fillLevel.Fill = Math.Clamp(Fill(last), 0, 1);
        int delay = 0;
        if (last is int reached && reached >= ScrollFrom)
        {
            StartRoutine(ScrollTo(reached));
            delay = PassRules.BlockSeconds(reached);
        }
        StartRoutine(Unblock(delay));
        isLockClick = false;
        SetPurchaseButton();
    }

    public void Claim(UIPassItem row)
    {
        var reward = Reward(row.id, row.IsPremium);
        Payment
            .Tap(row)
            .Check(row.isAvailable && CanClaim(row.IsPremium) && !Claimed(row.IsPremium).Contains(row.id))
            .Grant(Source, reward)
            .Do(() => AddClaim(row.id, row.IsPremium))
            .ShowRewards()
            .Do(row.RefreshView)
            .Do(RefreshBadge)
            .Upload();
    }

    /// <summary>The purchase button asks the store; a second tap within half a second is ignored.</summary>
    public void BtnBuy()
    {
        if (isLockClick)
            return;
        isLockClick = true;
        StartRoutine(ReleaseClick());
        ProductStore.Current.Buy(productID);
    }

    /// <summary>The pass grants nothing by itself: its premium tiers become claimable as progress allows.</summary>
    public void OnPurchaseSuccess()
    {
        SetOwned();
        foreach (var row in premiumRows)
            row.SetView(row.id, Reward(row.id, premium: true).amount);
        SetPurchaseButton();
        RefreshBadge();
        NetworkCore.Instance().ForceUpdateGameData();
    }

    /// <summary>The close button's handler: the panel shrinks and fades, then the popup hides.</summary>
    public void Hide()
    {
        closeButton.RemoveAllListeners();
        popupContent.TweenScale(0, PassLooks.timeHide).From(Vector2.One).Eased(Ease.InCubic);
        if (StopsScrollWhenUnblocked)
            StopScroll();
        popupAlpha
            .TweenOpacity(0, PassLooks.timeHide)
            .From(1)
            .Eased(Ease.InCubic)
            .OnComplete(() =>
            {
                StopScroll();
                scroll.Offset = positionInit;
                ForceClosePopup();
            });
    }

    /// <summary>Reads the claims again: another device or screen may have changed them.</summary>
    protected abstract void Reload();

    protected abstract int Requirement(int id);

    protected abstract float Fill(int? lastReached);

    protected abstract void AddClaim(int id, bool premium);

    protected abstract void SetOwned();

    protected abstract void RefreshBadge();

    /// <summary>The banners and decorations come in with the screen.</summary>
    protected abstract void ShowDecor();

    /// <summary>Slides a decoration in from that far off its place, along the decorations' curve.</summary>
    protected static void SlideIn(UiNode decoration, Vector2 from, float delay)
    {
        var place = decoration.AnchoredPosition;
        decoration
            .TweenAnchoredPosition(place, PassLooks.timeShowDecor)
            .From(place + from)
            .Delay(delay)
            .Eased(Ease.OutBack);
    }

    /// <summary>Grows a decoration from nothing to its size.</summary>
    protected static void GrowIn(UiNode decoration, float delay) =>
        decoration.TweenScale(1, PassLooks.timeShowDecor).From(Vector2.Zero).Delay(delay).Eased(Ease.OutCubic);

    /// <summary>Puts a decoration on the panel, over its edge, where it takes no room from the content.</summary>
    /// <summary>How far a corner ornament sits above the panel's lower edge, so that it rests on the frame.</summary>
    protected const float DecorRise = 40;

    protected UiNode Decoration(string picture, float side, Align align, float x, float y) =>
        popupContent.AddChild(new Image($"passes/{picture}").Sized(side).Floating().Straddle(align, x, y));

    protected virtual void SetRows()
    {
        foreach (var row in freeRows.Concat(premiumRows))
            row.SetView(row.id, Reward(row.id, row.IsPremium).amount);
    }

    protected override void OnOpened()
    {
        foreach (var column in columns)
            column.Opacity = 0;
        foreach (var row in freeRows.Concat(premiumRows))
            row.Hide();
        popupAlpha.Opacity = 1;
        popupContent.LocalScale = Vector2.One;
        closeButton.RemoveAllListeners();
        foreach (var column in columns)
            FadeIn(column);
        foreach (var row in freeRows.Concat(premiumRows))
            row.Show();
        ShowDecor();
        StartRoutine(EnableClose());
    }

    private void SetPurchaseButton()
    {
        purchaseButton.Caption.Active = notPurchaseIcon.Active = !Owned;
        purchasedIcon.Active = Owned;
        purchaseButton.Interactable = !Owned;
        purchaseButton.RemoveAllListeners();
        if (!Owned)
            purchaseButton.Clicked += BtnBuy;
    }

    private static void FadeIn(UiNode column)
    {
        column.TweenOpacity(1, PassLooks.timeFadeItem).From(0).Delay(PassLooks.delayPassTimeDefault);
        column
            .TweenScale(PassLooks.scaleItem, PassLooks.timeFadePass)
            .From(Vector2.One)
            .Delay(PassLooks.delayPassTimeDefault)
            .Eased(Ease.OutQuad)
            .OnComplete(() => column.TweenScale(1, PassLooks.timeFadePass).Eased(Ease.OutCubic));
    }

    private IEnumerable<Wait> ScrollTo(int marker)
    {
        yield return Wait.RealSeconds(ScrollDelaySeconds);
        float target = Math.Clamp(marker * RowPitch, 0, scroll.MaxOffset);
        scrollTime = Math.Abs(target - scroll.Offset) / scrollSpeed;
        scroll.TweenOffset(target, scrollTime).Eased(Ease.OutCubic);
    }

    private IEnumerable<Wait> Unblock(int seconds)
    {
        yield return seconds > 0 ? Wait.RealSeconds(seconds) : Wait.NextFrame;
        blockInteractive.Active = false;
        if (StopsScrollWhenUnblocked)
            StopScroll();
    }

    private void StopScroll()
    {
        Tweens.Kill(scroll);
        scroll.StopMovement();
    }

    private IEnumerable<Wait> EnableClose()
    {
        yield return Wait.RealSeconds(CloseHandlerSeconds);
        closeButton.RemoveAllListeners();
        closeButton.Clicked += Hide;
    }

    private IEnumerable<Wait> ReleaseClick()
    {
        yield return Wait.RealSeconds(Payment.TapLockSeconds);
        isLockClick = false;
    }
}
