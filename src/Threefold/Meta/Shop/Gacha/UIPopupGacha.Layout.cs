namespace Threefold;

public sealed partial class UIPopupGacha
{
    public static readonly Template<UIPopupGacha> Recipe = Ui.Popup(() => new UIPopupGacha());

    private readonly GachaPanel[] gachaPanels;
    private readonly TabController tabController;
    private readonly Image fadeImage = new Image(Theme.Indigo).Stretch();
    private readonly ThemedButton BtnStarterPack;
    private readonly ThemedButton BtnPremiumStarterPack;
    private readonly ThemedButton btnUltimatePack;

    private UIPopupGacha()
    {
        var chests = new GachaChestPanel { id = 0 };
        gachaPanels = [chests, new GachaRateUpSurvivorPanel { id = 1 }, new GachaExclusivePanel { id = 2 }];
        Words[] captions = ["gacha_tab_chests", "gacha_tab_heroes", "gacha_tab_exclusive"];
        tabController = new TabController(SelectTab, TabWidth(captions.Length), captions);

        BtnStarterPack = PackButton("home_starter", "starter", ShowStarterPack);
        BtnPremiumStarterPack = PackButton("home_premium", "premium", ShowPremiumStarterPack);
        btnUltimatePack = PackButton("home_ultimate", "ultimate", ShowUltimatePack);

        var page = Ui.Column(
                tabController.View,
                Ui.Row(Ui.Spacer(), BtnStarterPack, BtnPremiumStarterPack, btnUltimatePack).StretchX(),
                new Stack([.. gachaPanels.Select(panel => panel.View.Hidden())]).StretchX()
            )
            .Spaced(Theme.Gap)
            .Anchor(Align.Top, 0, -UITopMainMenu.BarHeight - Theme.Gap)
            .StretchX(Theme.Gap);
        popup = Ui.Screen(page, fadeImage);
    }

    // The tabs share the popup's width between them.
    private static float TabWidth(int tabs) => (Screen.Width - 2 * Theme.Gap - (tabs - 1) * Theme.GapTiny) / tabs;

    private static ThemedButton PackButton(string term, string icon, Action onClick) =>
        Ui.Button(term, ButtonLook.Special, onClick, Sprite.Load($"home/icons/{icon}")).Small();
}
