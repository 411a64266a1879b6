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

    private const float timeHide = 0.3f;

    private bool isFirstPurchase;
    private bool isHiding;

    public override void LoadData()
    {
        isFirstPurchase = IAPPlayerDatas.Load().isFirstPurchase;
        claimButton.Active = isFirstPurchase;
        txtPurchaseAnything.Active = !isFirstPurchase;
        txtPurchaseAnything.Text = string.Format(
            Localization.Get("Language/purchase_any_thing"),
            CharacterAssetSO.Load().characterInfos[(int)Gift.resourcesType.id].characterName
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

    protected override void OnOpened()
    {
        (isHiding, dialog.Opacity, skeletonGraphic.Opacity) = (false, 1, 1);
        Tweens.Restart(EntranceTag);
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
        foreach (var wait in PackArt.FadeOut(dialog, timeHide))
            yield return wait;
        HidePopup();
    }
}
