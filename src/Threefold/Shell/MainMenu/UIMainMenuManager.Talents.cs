/*
 * Opens the talent tab page and, over it, the detail and level-up popups.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUITalent() => Open(uITalentManager, MenuLayer.TabPages);

    /// <summary>
    /// Shares one template with the special talents' opener, so both kinds use the same popup and
    /// the later call's view replaces the earlier one.
    /// </summary>
    public void ShowUINormalTalentDetail(int id, bool isAvailable, bool isUnlock) =>
        Open(uITalentDetail, MenuLayer.Popups, popup => popup.SetViewNormalTalent(id, isAvailable, isUnlock));

    public void ShowUISpecialTalentDetail(int id, bool isAvailable, bool isUnlock) =>
        Open(uITalentDetail, MenuLayer.Popups, popup => popup.SetViewSpecialTalent(id, isAvailable, isUnlock));

    public void ShowUITalentLevelUp() => Open(uITalentLevelUp, MenuLayer.Popups);
}
