/*
 * Opens the profile, the name change and a confirmation that shows resources, each as an ordinary
 * popup.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowProfilePopup() => Open(uIPopupProfile, MenuLayer.Popups);

    public void ShowPopupChangeName(int price, string previousName) =>
        Open(popupChangeName, MenuLayer.Popups, popup => popup.SetView(price, previousName));

    /// <summary>
    /// Has a popup of its own, apart from ShowComfirmPopup's, and either action may be null.
    /// </summary>
    public void ShowComfirmResourcePopup(
        string title,
        string desc,
        Action? onComfirm,
        Action? onCancel,
        ResourcesItemV2[] rewards
    ) =>
        Open(popupComfirmResource, MenuLayer.Popups, popup => popup.SetView(title, desc, onComfirm, onCancel, rewards));
}
