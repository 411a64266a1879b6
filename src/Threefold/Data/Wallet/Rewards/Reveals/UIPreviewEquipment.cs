/*
 * Plays the reveal of one piece of gear and hands control back to the reward queue on closing.
 * SetView fills the nodes from the piece's set, slot and rarity, then starts the tweens, the burst
 * and the caption. HidePopup, reached by a tap or through OnSkip, makes UIRewardsManager.ShowPopup
 * the hide callback, so the next reward follows. isClosing lets one close through until LoadData
 * rearms it.
 */
namespace Threefold;

/// <summary>The full-screen reveal of one piece of gear.</summary>
public sealed partial class UIPreviewEquipment : PopupSingleton<UIPreviewEquipment>
{
    private const float LightUpDelay = 0.7f;
    private const float LightUpSeconds = 0.2f;

    public Action? onSkip;

    private EquipmentData _equipmentData = new();
    private bool isClosing;

    /// <summary>Only the four rarities that chests give have a name here, in the player's language.</summary>
    public static string GetRarity(RarityItem rarityItem) =>
        rarityItem <= RarityItem.Epic ? CacheGame.GetStrRarity(rarityItem) : "";

    public override void LoadData() => isClosing = false;

    public void SetView(EquipmentData equipmentData, bool isOpenOnce)
    {
        _equipmentData = equipmentData;
        var (slot, rarity) = (equipmentData.equipmentType, equipmentData.rarity);
        Log.Info($"ShowPreviewEqm {slot} {equipmentData.equipmentMaterial} {rarity} ");
        var looks = CacheGame.instance;
        skipButton.Active = !isOpenOnce;
        bottomLightImg.Color = rays.Color = CacheGame.GetRarityColorTop(rarity);
        equipmentPreviewImg.Sprite = looks.GetSprIconEquipment(equipmentData.setID, slot);

        // Tweens of the previous reveal may still be running and would compete with the new ones
        // for scale, height and colour.
        equipmentPreviewImg.KillTweens();
        // The shrink ends at 0.5 seconds, before the lift and the colouring, which run from 0.7 to
        // 0.9 seconds.
        equipmentPreviewImg.TweenScale(1, 0.5f).From(4).Eased(Ease.OutExpo);
        equipmentPreviewImg.TweenAnchoredY(50, LightUpSeconds).From(0).Eased(Ease.OutCubic).Delay(LightUpDelay);
        equipmentPreviewImg
            .TweenColor(Color.White, LightUpSeconds)
            .From(Color.Black)
            .Eased(Ease.OutCubic)
            .Delay(LightUpDelay);
        PlayFxByRarity(rarity);
        string name = ItemEquipmentInfo.PieceName(equipmentData.setID, slot);
        caption.Play(GetRarity(rarity), bottomLightImg.Color, name, shines: rarity > RarityItem.Uncommon);
    }

    /// <summary>A second close while one is pending would also close the next reveal.</summary>
    public override void HidePopup()
    {
        if (isClosing)
            return;
        isClosing = true;
        onHide = UIRewardsManager.Current.ShowPopup;
        base.HidePopup();
    }

    /// <summary>For developers: plays the last reveal again.</summary>
    public void Test() => SetView(_equipmentData, isOpenOnce: false);

    private void PlayFxByRarity(RarityItem rarityItem)
    {
        if (rarityItem > RarityItem.Epic)
            return;
        burst.Tint = CacheGame.GetRarityColorTop(rarityItem);
        // Each rarity step adds a third: a value of 3 gives 1 + 3 / 3 = 2. The float divisor keeps
        // the fraction for the values between.
        burst.Scale = 1 + (int)rarityItem / 3f;
        burst.Play();
    }

    private void OnSkip()
    {
        Log.Info("Rewards previewEqm Skip");
        // The callback must come before the close: UIRewardsManager's handler removes the
        // remaining gear from its queue, and the close then asks that queue for the next reward.
        onSkip?.Invoke();
        HidePopup();
    }
}
