namespace Threefold;

/// <summary>
/// Shows what the player has just been granted: in the main menu first a reveal for each hero, shard and, on request,
/// piece of gear, then a grid of everything. It grants nothing itself.
/// </summary>
public sealed partial class UIRewardsManager : PopupSingleton<UIRewardsManager>
{
    private const float UnclosableSeconds = 0.5f;
    private const float HintFadeSeconds = 0.3f;

    /// <summary>Whether pieces of gear get a reveal, until the grid is next shown.</summary>
    public bool isPreviewEquipment;

    /// <summary>While false, as under the quest screen, the level-up that follows a grant of experience waits.</summary>
    public bool canShowChangeExpPop = true;

    /// <summary>Experience was among the items shown, and the level-up popup has not yet followed.</summary>
    public bool hasReceiveExp;

    private readonly List<ResourcesItemV2> previewItems = [];
    private readonly List<UIRewardItem> rewardItems = [];

    public bool hasPreviewItem => previewItems.Count > 0;

    public void AddReward(IEnumerable<ResourcesItemV2> resourceItems)
    {
        foreach (var item in resourceItems)
            AddReward(item.resourcesType, item.amount, item.eqmData);
    }

    public void AddReward(ItemInfo itemInfo, int quantity, EquipmentData? equipmentData = null)
    {
        // A cell for nothing would look like one for a single item.
        if (quantity <= 0)
            return;
        hasReceiveExp |= itemInfo.type == ItemTypeV2.Exp;
        rewardItems.Add(
            transRewards.AddChild(
                new UIRewardItem { isShowFx = true, Active = false }.SetView(itemInfo, quantity, equipmentData)
            )
        );
        if (
            itemInfo.type is ItemTypeV2.Character or ItemTypeV2.CharShard
            || (itemInfo.type == ItemTypeV2.Equipment && isPreviewEquipment)
        )
            previewItems.Add(new ResourcesItemV2(itemInfo, quantity) { eqmData = equipmentData });
    }

    /// <summary>Shows the next step. Each reveal calls this again when it closes.</summary>
    public override void ShowPopup()
    {
        Log.Info("Rewards Show Popup");
        if (hasPreviewItem && UIMainMenuManager.instance is { } menu)
        {
            var next = previewItems[0];
            previewItems.RemoveAt(0);
            Reveal(menu, next);
            return;
        }
        MainmenuData.instance?.RaiseUnlockCharacter();
        ShowOnlyReward();
    }

    public void ShowOnlyReward()
    {
        Log.Info("Rewards Show Only rewards");
        isPreviewEquipment = false;
        hideButton.Active = false;
        txtTapToClose.Alpha = 0;
        base.ShowPopup();
        DelayShow();
    }

    public override void LoadData() { }

    public override void HidePopup()
    {
        hideButton.Active = false;
        ClearRewards();
        base.HidePopup();
        if (!hasReceiveExp || !canShowChangeExpPop)
            return;
        hasReceiveExp = false;
        UIMainMenuManager.instance?.ShowUIChangeExp(UIMainMenuManager.ChangeExpDelaySeconds);
    }

    public void ClearRewards()
    {
        transRewards.DestroyAllChildren();
        rewardItems.Clear();
    }

    private void ClearPreviewEqmReward()
    {
        for (int i = previewItems.Count - 1; i >= 0; i--)
        {
            if (previewItems[i].resourcesType.type != ItemTypeV2.Equipment)
                continue;
            Log.Info($"Rewards Clear preview Item {i}");
            previewItems.RemoveAt(i);
        }
    }

    private void Reveal(UIMainMenuManager menu, ResourcesItemV2 item)
    {
        switch (item.resourcesType.type)
        {
            case ItemTypeV2.Character:
                menu.ShowUICharacterReward(item.resourcesType.id, canConvert: false);
                Log.Info("Rewards Show character Unlock");
                break;
            case ItemTypeV2.CharShard:
                menu.ShowUICharacterReward(item.resourcesType.id, canConvert: true);
                Log.Info("Rewards Show character shard Unlock");
                break;
            case ItemTypeV2.Equipment when item.eqmData is { } piece:
                menu.ShowPopupEquipmentPreview(piece, isOpenOnce: false).onSkip = ClearPreviewEqmReward;
                Log.Info("Rewards Show UIPreviewEquipment");
                break;
            default:
                ShowOnlyReward();
                break;
        }
    }

    private void DelayShow()
    {
        foreach (var (id, cell) in rewardItems.Index())
            (cell.id, cell.Active) = (id, true);
        StartRoutine(DelayHide(UnclosableSeconds));
    }

    // Real time: the popup lies in the first scene and must be closable whatever a battle has done to the clock.
    private IEnumerable<Wait> DelayHide(float delayTime)
    {
        yield return Wait.RealSeconds(delayTime);
        hideButton.Active = true;
        txtTapToClose.TweenAlpha(1, HintFadeSeconds).From(0).Eased(Ease.OutCubic);
    }
}
