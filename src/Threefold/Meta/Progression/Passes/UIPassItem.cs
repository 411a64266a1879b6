namespace Threefold;

/// <summary>
/// One reward of a pass: its picture, amount and claimed mark, on a background that says whether it can be claimed.
/// It keeps the tier's id and asks its screen for the rest when it acts.
/// </summary>
public abstract class UIPassItem : Component
{
    public const float Side = 176;
    private const float IconSide = 112;

    public readonly Label rewardValueText = Ui.Text("", Theme.Caption).Anchor(Align.Bottom, 0, Theme.GapTiny);
    public readonly Image claimedIcon = Ui.Icon("check_green", Theme.IconSize).Anchor(Align.Center).Hidden();
    public readonly Image itemIcon = new Image().Sized(IconSide).Anchor(Align.Center, 0, Theme.GapSmall);
    public readonly Image backgroundItem = new Image().Stretch();

    /// <summary>The premium track's lock, shown until the pass is owned.</summary>
    public readonly Image lockIcon = Ui.Icon("lock", Theme.IconSize)
        .Straddle(Align.TopRight, -Theme.GapTiny, -Theme.GapTiny)
        .Hidden();
    public readonly PressButton buttonItem;

    protected UIPassItem(IPassScreen screen, int id, bool premium)
    {
        Screen = screen;
        IsPremium = premium;
        this.id = id;
        buttonItem = Ui.Pressable(
                premium ? "Premium" : "Free",
                null,
                backgroundItem,
                itemIcon,
                rewardValueText,
                claimedIcon,
                lockIcon
            )
            .Sized(Side)
            .With(this);
    }

    public int id { get; private set; }
    public int rewardValue { get; private set; }
    public bool isAvailable { get; protected set; }
    public bool isClaimed { get; protected set; }

    public bool IsPremium { get; }

    protected IPassScreen Screen { get; }

    /// <summary>The row's transparency, for its entrance.</summary>
    public UiNode canvasGroup => buttonItem;

    public virtual void SetView(int itemIndex, int value)
    {
        (rewardValue, id) = (value, itemIndex);
        RefreshView();
    }

    public virtual void ClaimReward() => Screen.Claim(this);

    public virtual void RefreshView()
    {
        rewardValueText.Text = $"{rewardValue}";
        isAvailable = Screen.IsReached(id);
        isClaimed = Screen.Claimed(IsPremium).Contains(id);
        bool open = Screen.CanClaim(IsPremium);
        var look = Screen.Looks;
        var kind = Screen.Reward(id, IsPremium).resourcesType;
        backgroundItem.Sprite = isAvailable ? look.Background(IsPremium) : look.lockBGSprite;
        itemIcon.Sprite =
            !isAvailable && IsPremium && !open ? look.gemLockSprite : look.GetSpriteItem(kind, isAvailable);
        var tint = isAvailable && !isClaimed ? look.availableColor : look.claimedColor;
        (rewardValueText.Color, itemIcon.Color) = (tint, tint);
        claimedIcon.Active = isAvailable && isClaimed;
        lockIcon.Active = IsPremium && !open;
        lockIcon.Color = isAvailable ? look.availableColor : look.lockColor;
        buttonItem.RemoveAllListeners();
        buttonItem.Interactable = isAvailable && !isClaimed;
        if (buttonItem.Interactable && open)
            buttonItem.Clicked += ClaimReward;
        Show();
    }

    /// <summary>The row turns transparent, ready for its entrance.</summary>
    public void Hide() => canvasGroup.Opacity = 0;

    /// <summary>Fades in and swells a little after a delay that grows down the track, then settles.</summary>
    public void Show()
    {
        float delay = PassLooks.delayItemTimeDefault + id / PassLooks.scaleDelayItemTime;
        canvasGroup.TweenOpacity(1, PassLooks.timeFadeItem).From(0).Delay(delay).Eased(Ease.OutCubic);
        buttonItem
            .TweenScale(PassLooks.scaleItem, PassLooks.timeScaleItem)
            .From(Vector2.One)
            .Delay(delay)
            .Eased(Ease.OutQuad)
            .OnComplete(() => buttonItem.TweenScale(1, PassLooks.timeScaleItem).Eased(Ease.OutCubic));
    }
}
