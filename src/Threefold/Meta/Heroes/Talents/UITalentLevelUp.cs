namespace Threefold;

/// <summary>
/// The gems of a commander level, granted when the popup is closed. Nothing in the game opens it: each closing grants
/// the reward again.
/// </summary>
public sealed partial class UITalentLevelUp : PopupSingleton<UITalentLevelUp>
{
    private ResourcesItemV2 rewardNeed = new(ItemInfo.gem, 0);

    public override void LoadData()
    {
        rewardNeed = new ResourcesItemV2(
            ItemInfo.gem,
            talent_levelSheet.Get(ResourceDatas.Cache.currentLevel).rewardGem
        );
        item.SetView(rewardNeed);
    }

    private void BtnClose()
    {
        if (Payment.Tap(this).Book(ResourceChangeSource.TalentLevelUp, rewardNeed))
            HidePopup();
    }
}
