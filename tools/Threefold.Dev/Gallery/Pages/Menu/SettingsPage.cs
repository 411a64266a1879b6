/*
 * Pictures the settings and a series of dialogs, one for each call of the local Picture, which
 * starts the menu, opens a single dialog and saves it after 1.5 seconds. Starting the menu for
 * each keeps a dialog from having to be closed before the next.
 */
namespace Threefold.Dev;

/// <summary>The settings, and the plain dialogs of the shell.</summary>
internal sealed class SettingsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        void Picture(string name, Action<UIMainMenuManager> open)
        {
            var menu = studio.StartMenu();
            open(menu);
            studio.Run(1.5f);
            studio.Save(name);
        }

        Picture("main", menu => menu.ShowUISetting());
        Picture("language", menu => menu.ShowUILanguage());
        Picture(
            "question",
            menu =>
                menu.ShowComfirmPopup(
                    Localization.Get("confirm"),
                    null,
                    Localization.Get("purchase_detail"),
                    null,
                    null,
                    true
                )
        );
        Picture(
            "update",
            menu =>
                menu.Open(UIPopupForceUpdate.Recipe, MenuLayer.Popups)
                    .SetTitle(Localization.Get("noti_new_version_update"))
        );
        Picture("disconnected", menu => menu.Open(UIDisconnected.Recipe, MenuLayer.Popups));
        // Built from its recipe straight into the popup layer and shown by hand, unlike the main
        // settings, which the menu opens itself.
        Picture("compact", menu => SettingPopup.Recipe.Instantiate(menu.Layer(MenuLayer.Popups)).ShowPopup());
        // The advert and the purchase are opened by their own services, so the menu passed in is
        // ignored; the reward callback does nothing.
        Picture("advert", _ => AdsController.Instances.OfferReward(RewardedPositionType.GetEnergy, () => { }));
        Picture("purchase", _ => ProductStore.Current.Buy(IAPProductID.starterpack));
    }
}
