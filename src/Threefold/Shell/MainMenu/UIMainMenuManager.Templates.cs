/*
 * Holds the recipes from which the host makes its screens. Each is required and init-only, so
 * whoever creates the manager must set them all in the object initializer, which runs after the
 * constructor has built the layers, and none can be replaced later. Open and Prepare hand a
 * template to Find together with a layer; that layer is the caller's choice and is not recorded
 * here. A new screen therefore needs a template here, its value where the manager is created, and
 * an opener that names the layer.
 */
namespace Threefold;

// The templates of the menu's screens, one for each, given by the scene. Every opener opens through its template.
public sealed partial class UIMainMenuManager
{
    public required Template<UIShopManager> uIShopManager { get; init; }

    public required Template<UIEquipmentManager> uIEquipmentManager { get; init; }

    public required Template<UIPopupGacha> popupGacha { get; init; }

    public required Template<UITalentManager> uITalentManager { get; init; }

    public required Template<UIEnergyShopManager> uIEnergyShopManager { get; init; }

    public required Template<UIExpeditionManager> uIExpeditionManager { get; init; }

    public required Template<UILeaderboard> uILeaderboard { get; init; }

    /// <summary>
    /// Opens on UpperPopups, so that uITrialsDetail and uITrialStarRwardList, which open on Popups,
    /// are drawn over it.
    /// </summary>
    public required Template<UIChooseTrialsController> uiChooseTrialsController { get; init; }

    public required Template<UISettingManager> uISettingManager { get; init; }

    public required Template<UILanguageManager> uILanguagegManager { get; init; }

    public required Template<PopupMail> uIMailManager { get; init; }

    public required Template<UIDailyLoginManager> uIDailyLoginManager { get; init; }

    public required Template<UIDailyQuestManager> uIDailyQuestManager { get; init; }

    /// <summary>
    /// Opened by both ShowOnlineReward and CheckOnlineReward; only the check ties the popup's
    /// hiding to the entry queue.
    /// </summary>
    public required Template<UIPopupOnlineReward> uIPopupOnlineReward { get; init; }

    public required Template<ComfirmMultipleOnlineReward> comfirmMultipleOnlineReward { get; init; }

    public required Template<UIPopupProfile> uIPopupProfile { get; init; }

    public required Template<UIPopupChangeName> popupChangeName { get; init; }

    public required Template<PopupComfirmResource> popupComfirmResource { get; init; }

    public required Template<UIChaptersManager> uIChaptersManager { get; init; }

    public required Template<UISelectChapterController> uiSelectChapterController { get; init; }

    public required Template<UIChapterQuest> uIChapterQuest { get; init; }

    public required Template<UIPopupUnlockFeatures> popupUnlockFeatures { get; init; }

    /// <summary>
    /// Opens after a delay, by default 0.2 seconds of game time, so the entry queue is held before
    /// the popup exists on screen.
    /// </summary>
    public required Template<UIChangeExpController> uiChangeExpController { get; init; }

    public required Template<UIChooseBattleController> uiChooseBattleController { get; init; }

    public required Template<UIChooseLevelBattle> uiChooseLevelBattle { get; init; }

    public required Template<UITrialsDetail> uITrialsDetail { get; init; }

    public required Template<UITrialStarRwardList> uITrialStarRwardList { get; init; }

    public required Template<UIGrowthPassController> uIGrowthPass { get; init; }

    public required Template<UIAdventurePassController> uiAdventurePass { get; init; }

    public required Template<UIChestManager> uIChestManager { get; init; }

    public required Template<ChestComfirmPopup> chestComfirmPopup { get; init; }

    public required Template<ResetShopComfirmPopup> resetDailyShopComfirmPopup { get; init; }

    public required Template<PopupSupplyChestController> popupSupplyChest { get; init; }

    /// <summary>
    /// Shares its screen class with uiPremiunStarterPack. The popup is a singleton by class, so
    /// OpenStarterPack releases a held one of the other product before it opens this.
    /// </summary>
    public required Template<UIStarterPackPurchase> uiStarterPack { get; init; }

    /// <summary>
    /// Used for opening only. Both products are released through uiStarterPack, since Release finds
    /// the held popup by its class and destroys its node itself if DestroyPopup left it alive.
    /// </summary>
    public required Template<UIStarterPackPurchase> uiPremiunStarterPack { get; init; }

    /// <summary>
    /// CheckSuggestPackage offers it while unclaimed, when unlockChapter is below 2 or both starter
    /// packs are claimed.
    /// </summary>
    public required Template<UIUltimatePackController> uiUltimatePackController { get; init; }

    public required Template<UIFirstPurchaseController> uiFirstPurchaseController { get; init; }

    public required Template<UIMonthlyPackController> uiMonthlyPackController { get; init; }

    /// <summary>
    /// CheckMonthlyPackDaily opens it with the entry queue held, and the popup itself must release
    /// the queue.
    /// </summary>
    public required Template<UIRewardDailyMonthlyPackController> uiRewardDailyMonthlyPackController { get; init; }

    public required Template<ItemEquipmentInfo> itemEquipmentInfo { get; init; }

    public required Template<ItemEquipmentRecycle> itemEquipmentRecycle { get; init; }

    public required Template<UIFuseManager> uIFuseManager { get; init; }

    public required Template<UITalentDetail> uITalentDetail { get; init; }

    public required Template<UITalentLevelUp> uITalentLevelUp { get; init; }

    public required Template<UICharacterInfo> popupCharacterInfo { get; init; }

    public required Template<UILevelUpInfo> popupLevelUpInfo { get; init; }

    public required Template<UIAscensionInfo> popupAscensionInfo { get; init; }

    public required Template<UIPreviewAscension> uIPreviewAscension { get; init; }

    public required Template<UICharacterRewardController> uiCharacterRewardController { get; init; }

    public required Template<UIPreviewEquipment> uIPreviewEquipment { get; init; }

    public required Template<UIComfirmSimple> uIComfirmSimple { get; init; }
}
