namespace Threefold;

/// <summary>The main menu's top bar: energy or talent points, gems and gold, each a shortcut to where more is sold.</summary>
public sealed partial class UITopMainMenu : Singleton<UITopMainMenu>
{
    public static void ShowEnergyShop() => UIMainMenuManager.Current.ShowUIEnergyShop();

    public static void ShowGemShop() => ShowShop(UIShopManager.GemSection);

    public static void ShowGoldShop() => ShowShop(UIShopManager.GoldSection);

    public void ActiveUITalent() => (uItalentPoint.Active, uIEnergy.Active) = (true, false);

    public void ActiveUIEnergy() => (uItalentPoint.Active, uIEnergy.Active) = (false, true);

    private static void ShowShop(int section)
    {
        TabNavController.Current.SelectTab(MenuTab.Shop);
        if (TabNavController.Current.currentTab == MenuTab.Shop)
            UIShopManager.instance?.SnaptoShop(section);
    }
}
