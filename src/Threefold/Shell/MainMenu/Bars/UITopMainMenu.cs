namespace Threefold;

/// <summary>The main menu's top bar: energy or talent points, gems and gold, each a shortcut to where more is sold.</summary>
public sealed partial class UITopMainMenu : Singleton<UITopMainMenu>
{
    public static void ShowEnergyShop() => UIMainMenuManager.Current.ShowUIEnergyShop();

    public static void ShowGemShop() => TabNavController.Current.SelectTab(MenuTab.Shop);

    public static void ShowGoldShop() => TabNavController.Current.SelectTab(MenuTab.Shop);

    public void ActiveUITalent() => (uItalentPoint.Active, uIEnergy.Active) = (true, false);

    public void ActiveUIEnergy() => (uItalentPoint.Active, uIEnergy.Active) = (false, true);
}
