namespace Threefold;

/// <summary>
/// The gift of a hero for the player's first purchase of anything. Before one it invites the player to buy; after
/// it, the claim button or the close button grants the hero, once.
/// </summary>
public sealed partial class UIFirstPurchaseController : PopupSingleton<UIFirstPurchaseController>
{
    /// <summary>One Ah Cherry; a player who has her gets her shards.</summary>
    public static readonly ResourcesItemV2 Gift = new(
        new ItemInfo(ItemTypeV2.Character, (int)CharacterType.AhCherry),
        1
    );

    private const float timeFadeItem = 0.2f;
    private const float timeShowCharacter = 0.7f;
    private const float timeChangeColor = 1;
    private const float timeRotate1 = 50;
    private const float timeRotate2 = 20;
    private const float scaleBtn = 1.2f;
    private const float scaleDelayItemTime = 15;
    private const float delayItemTimeDefault = 0.2f;
    private const float timeHide = 0.3f;
    private const float DropFrom = 600;
    private const float LightAlpha = 0.7f;
    private const float ClaimAnimatorDelay = 1.5f;

    private static readonly Color changeColorNameImg = Theme.Yellow;

    private bool isFirstPurchase;
    private bool isHiding;

    private static float ClaimDelay => delayItemTimeDefault + 8 / scaleDelayItemTime;

    public override void LoadData()
    {
        isFirstPurchase = IAPPlayerDatas.Load().isFirstPurchase;
        claimBtnAlpha.Active = isFirstPurchase;
        txtPurchaseAnything.Active = !isFirstPurchase;
        txtPurchaseAnything.Text = string.Format(
            Localization.Get("Language/purchase_any_thing"),
            CharacterAssetSO.Load().characterInfos[Gift.resourcesType.id].characterName
        );
    }

    /// <summary>The close button: a first purchase not yet rewarded is rewarded now; then the popup fades away.</summary>
    public void HideTask()
    {
        if (isHiding || !popup.Active)
            return;
        if (!Claim())
            Leave();
    }

    /// <summary>
    /// The stage lights up with its glows turning, the hero drops in, then the decor, and last the claim button or
    /// the invitation.
    /// </summary>
    protected override void OnOpened()
    {
        (isHiding, popupAlpha.Opacity) = (false, 1);
        foreach (
            var part in new UiNode[] { stageAlpha, decorAlpha, skeletonGraphic, claimBtnAlpha, txtPurchaseAnything }
        )
            part.KillTweens();

        stageAlpha.TweenOpacity(1, timeFadeItem).From(0);
        nameCharacterImg.TweenColor(changeColorNameImg, timeChangeColor).From(Color.White).Delay(timeFadeItem).Yoyo();
        purpleGlow1.TweenRotation(-360, timeRotate1).From(0).Eased(Ease.Linear).Loop();
        purpleGlow2.TweenRotation(360, timeRotate2).From(0).Eased(Ease.Linear).Loop();
        skeletonGraphic.TweenOpacity(1, timeShowCharacter).From(0);
        skeletonGraphic.TweenAnchoredY(FigureY, timeShowCharacter).From(FigureY + DropFrom).Eased(Ease.OutBack);
        decorAlpha.TweenOpacity(1, timeFadeItem).From(0).Delay(timeShowCharacter);
        purpleLight.TweenAlpha(LightAlpha, timeChangeColor).From(1).Delay(timeShowCharacter).Yoyo();

        var last = isFirstPurchase ? (UiNode)claimBtnAlpha : txtPurchaseAnything;
        last.TweenOpacity(1, timeFadeItem).From(0).Delay(ClaimDelay);
        if (isFirstPurchase)
            claimBtnAlpha
                .TweenScale(scaleBtn, timeFadeItem)
                .From(1)
                .Delay(ClaimDelay + ClaimAnimatorDelay)
                .Eased(Ease.InOutSine)
                .Yoyo();
    }

    private void BtnClaim()
    {
        if (Payment.Tap(this))
            Claim();
    }

    /// <summary>Grants the gift unless there was no purchase yet or it was granted already; then leaves.</summary>
    private bool Claim()
    {
        var purchases = IAPPlayerDatas.Load();
        if (!purchases.isFirstPurchase || purchases.isClaimFirstPurchase)
            return false;
        purchases.isClaimFirstPurchase = true;
        purchases.Save();
        Payment
            .Begin()
            .Grant(ResourceChangeSource.FirstPurchasePack, ResourceUtils.GetExtractResources([Gift], false, 0))
            .ShowRewards()
            .Do(() => UIPopupMainMenu.instance?.CheckNoticeFirstPurchase())
            .Upload();
        Leave();
        UIPopupMainMenu.instance?.ShowSquadButton();
        return true;
    }

    private void Leave()
    {
        if (isHiding)
            return;
        isHiding = true;
        skeletonGraphic.Opacity = 0;
        StartRoutine(FadeAndHide());
    }

    private IEnumerable<Wait> FadeAndHide()
    {
        yield return Wait.For(popupAlpha.TweenOpacity(0, timeHide));
        HidePopup();
    }
}
