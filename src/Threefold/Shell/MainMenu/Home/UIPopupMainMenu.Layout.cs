/*
 * Builds the home page and wires it to the tab bar and the squad screen. Build runs the private
 * constructor, which hangs badges on the tabs and buttons, subscribes to tab changes, groups the
 * buttons into columns and places everything in popup. Buttons that change later are caught with
 * Out while the columns are made. The Check methods then switch badges through the fields kept
 * here, and CheckUnlockFeatures reaches several buttons only as the Parent of their badge, so a
 * badge must stay directly on the button it belongs to.
 */
namespace Threefold;

public sealed partial class UIPopupMainMenu
{
    /// <summary>
    /// Distance from the top edge to the profile and corner buttons, which keeps them a gap below
    /// the top bar. It is negated where it is used, since y grows upwards.
    /// </summary>
    private const float HeaderTop = UITopMainMenu.BarHeight + Theme.Gap;
    private const float ColumnsTop = 304;
    private const float ActionsBottom = TabNavController.BarHeight + Theme.GapLarge;

    public readonly ProfileMainButton profileMainButton = new();
    /// <summary>
    /// Made before the constructor body runs, so the camp column can already use its OpenSquadPanel
    /// as a click action.
    /// </summary>
    public readonly UISquadController uISquadController = new(CharacterAssetSO.Load());
    public readonly PressButton playButton;
    public readonly PressButton teamButton;
    public readonly Image notiShop = Badge();

    private readonly Image notiEqm = Badge();
    private readonly Image notiMail = Badge();
    private readonly Image noticeDailyLogin = Badge();
    private readonly Image notiSupplyChest = Badge();
    private readonly Image notiOnlineReward = Badge();
    private readonly Image taskNoti = Badge();
    private readonly Image noticeFirstPurchasae = Badge();
    private readonly Image noticeGrowthPass = Badge();
    private readonly Image noticeAdventurePass = Badge();
    private readonly Image notiSquad = Badge();
    private readonly Image notiBattle = Badge();
    private readonly Image notiTrial = Badge();

    private readonly PressButton BtnStarterPack;
    private readonly PressButton BtnPremiumStarterPack;
    private readonly PressButton btnUltimatePack;
    private readonly PressButton btnFirstPurchasae;
    private readonly PressButton monthlyPackButton;
    private readonly PressButton leaderBoardButton;
    private readonly PressButton expeditionButton;
    /// <summary>
    /// Shows the energy price on the play button; CheckNoti writes it again from
    /// ENERGY_TO_PLAY_CAMP.
    /// </summary>
    private readonly Label txtEnergyPlayCamp;
    private readonly TabNavController tabs;

    private UIPopupMainMenu(UIMainMenuManager host, TabNavController tabs)
    {
        tabs.allBtns[MenuTab.Shop].With(notiShop.At(-Theme.GapLarge, -Theme.Gap));
        tabs.allBtns[MenuTab.Equipment].With(notiEqm.At(-Theme.GapLarge, -Theme.Gap));
        // The equipment and shop handlers read this field instead of their argument, so it has to
        // be set before a tab change can call them.
        this.tabs = tabs;
        tabs.onChangeCurrentTab += CheckNotiEquipEquipment;
        tabs.onChangeCurrentTab += CheckNotiShop;
        // OnDestroy ends these subscriptions through RemoveTabListeners; without that the tab bar
        // would keep calling a destroyed page.
        tabs.onChangeCurrentTab += LeaveSquadEditing;
        profileMainButton.Clicked += host.ShowProfilePopup;

        var corner = Ui.Row(
            HomeButton.Bare("chapters", host.ShowUIChapters),
            HomeButton.Bare("mail", MainMenuManager.BtnMail).With(notiMail),
            HomeButton.Bare("settings", MainMenuManager.BtnSetting)
        );
        // The premium pack starts hidden because CheckShowStarterPack offers it only once the
        // starter pack is claimed. The badges for first purchase, adventure and growth go in as
        // arguments and end up on their buttons.
        var offers = Ui.Column(
            HomeButton.Offer("starter", host.ShowUIStarterPack).Out(out BtnStarterPack),
            HomeButton.Offer("premium", host.ShowUIPremiumStarterPack).Out(out BtnPremiumStarterPack).Hidden(),
            HomeButton.Offer("ultimate", host.ShowUIUltimatePack).Out(out btnUltimatePack),
            HomeButton
                .Offer("first_purchase", host.ShowUIFirstPurchase, noticeFirstPurchasae)
                .Out(out btnFirstPurchasae),
            HomeButton.Offer("adventure", host.ShowUIAdventurePass, noticeAdventurePass),
            HomeButton.Offer("growth", host.ShowUIGrowthPass, noticeGrowthPass),
            HomeButton.Offer("monthly", host.ShowUIMonthlyPack).Out(out monthlyPackButton)
        );
        var events = Ui.Column(
            HomeButton.Event("daily", host.ShowUIDailyLogin, noticeDailyLogin),
            HomeButton.Event("supply", host.ShowSupplyChestPopup, notiSupplyChest),
            HomeButton.Event("online", host.ShowOnlineReward, notiOnlineReward),
            HomeButton.Event("tasks", host.ShowUIDailyQuest, taskNoti).Out(out var tasks),
            HomeButton.Event("leaderboard", host.ShowUILeaderboard).Out(out leaderBoardButton)
        );
        // The squad badge is added after Out, on the same button, so notiSquad.Parent is
        // teamButton. ShowSquadButton and CheckUnlockFeatures depend on that.
        var camp = Ui.Column(
            HomeButton.Action("squad", uISquadController.OpenSquadPanel).Out(out teamButton).With(notiSquad),
            HomeButton.Action("expedition", MainMenuManager.BtnClaimIdleReward).Out(out expeditionButton)
        );
        // The button is both the argument and the parent here, so this can only follow the column
        // that creates it.
        expeditionButton.Add(ExpeditionManager.On(expeditionButton));
        var challenges = Ui.Column(
            HomeButton.Action("trials", host.ShowUIChooseTrials).With(notiTrial),
            HomeButton.Action("modes", host.ShowUIChooseBattleMode).With(notiBattle)
        );

        var chapter = UICurrentChapter.Build().Anchor(Align.Top, 0, -280);
        // The landscape comes first, behind the rest. Offsets count from the anchored edge with y
        // upwards: -HeaderTop lowers a group from the top, ActionsBottom lifts one above the tab
        // bar. The social panel starts at StartX, 760, outside the screen, and slides in by
        // itself.
        popup = Ui.Layer(
            Landscape(),
            chapter,
            uISquadController.View,
            profileMainButton.Anchor(Align.TopLeft, Theme.GapSmall, -HeaderTop),
            corner.Anchor(Align.TopRight, -Theme.Gap, -HeaderTop),
            offers.Anchor(Align.TopLeft, Theme.GapTiny, -ColumnsTop),
            events.Anchor(Align.TopRight, -Theme.GapTiny, -ColumnsTop),
            SocialPanel.Build().At(SocialPanel.StartX, -250),
            camp.Anchor(Align.BottomLeft, Theme.GapSmall, ActionsBottom),
            challenges.Anchor(Align.BottomRight, -Theme.GapSmall, ActionsBottom),
            PlayButton(out txtEnergyPlayCamp).Out(out playButton).Anchor(Align.Bottom, 0, 276)
        );
        // The squad controller was made before these nodes existed, so it receives them only now.
        // A new button group on the page has to be added to disableObject as well if it should be
        // treated like the others during squad editing.
        uISquadController.selectChapter = chapter;
        uISquadController.task = tasks;
        uISquadController.notiTask = taskNoti;
        uISquadController.disableObject = [corner, offers, events, camp, challenges, playButton, profileMainButton];
    }

    public static UiNode Build(UIMainMenuManager host, TabNavController tabs)
    {
        var home = new UIPopupMainMenu(host, tabs);
        // The component sits on the outer "Home" layer, with popup as a child inside it.
        return Ui.Layer(home.popup).Named("Home").With(home);
    }

    /// <summary>
    /// Hidden until one of the Check methods finds a reason to light it.
    /// </summary>
    private static Image Badge() => Ui.Badge().Hidden();

    private static UiNode Landscape() =>
        Ui.Layer(
            new Image("home/sky").Stretch(),
            Ui.Rays(Theme.Cream.WithAlpha(0.22f), 2200).At(0, 260),
            Scenery.Cloud(height: 1000, scale: 0.8f, start: 0.25f),
            Scenery.Cloud(height: 1230, scale: 1, start: 0.8f),
            Scenery.Cloud(height: 1450, scale: 1.3f, start: 0.15f),
            new Image("home/meadow").Anchor(Align.Bottom)
        );

    /// <summary>
    /// Hands out the price label as well as the button, so the constructor can keep it for
    /// CheckNoti.
    /// </summary>
    private static PressButton PlayButton(out Label cost)
    {
        var face = Ui.Row(
            Ui.Text("home_play", Theme.Banner with { Size = 76 }),
            new Row(
                new Image("items/energy").Sized(Theme.IconSize),
                Ui.Heading(Ui.Literal($"{MainMenuManager.ENERGY_TO_PLAY_CAMP}")).Out(out cost)
            )
        );
        return Ui.Pressable(
                "Play",
                MainMenuManager.StartCampaign,
                new Image(ButtonLook.Primary.Sprite) { DetailScale = 1.3f }.Stretch(),
                face.Padded(new Insets(Theme.GapLarge, 0, Theme.GapLarge, Theme.GapSmall)).Stretch()
            )
            .Sized(540, 168);
    }
}
