/*
 * Checks the main menu's home page, tabs, popups and battle starts on a game that has already
 * entered the menu. Tests edit saved records such as chapters or energy, enter the menu again
 * where the page must be rebuilt from them, then tap and run time forward. Run takes seconds of
 * game time, while Step takes frames. The idle test measures memory, and the badge test measures
 * geometry frame by frame.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class MainMenuTests : IDisposable
{
    /// <summary>Longer than a badge takes to swell and settle.</summary>
    private const int PulseFrames = 90;

    /// <summary>Long enough for the clocks that tick each second to tick a few times.</summary>
    private const int IdleFrames = 300;

    /// <summary>
    /// What the page allocates now and then while idle, a few hundred bytes; a clock that allocates at each of its
    /// ticks is well above it.
    /// </summary>
    private const long IdleBytes = 2048;

    /// <summary>The home page's buttons, by the number of cleared chapters that shows them.</summary>
    private static readonly string[][] Buttons =
    [
        ["Profile", "Chapters", "Mail", "Settings", "Daily", "Supply", "Play"],
        ["Online", "Squad", "Expedition", "Starter", "Ultimate", "FirstPurchase"],
        ["Adventure", "Tasks", "Modes"],
        ["Leaderboard", "Trials", "Growth"],
        ["Monthly"],
    ];

    private static readonly string[] SideColumnTops = ["Home/Starter", "Home/Daily"];

    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's records or open
    /// popups.
    /// </summary>
    private readonly TestGame game = TestGame.Start().EnterMenu();

    /// <summary>
    /// Looked up at each use, so that after another EnterMenu it gives the controller that is
    /// current then.
    /// </summary>
    private static TabNavController Tabs => TabNavController.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_home_page_allocates_next_to_nothing_while_it_sits_idle()
    {
        // Attached before the warm-up, which keeps its own allocation and those of the menu's
        // first seconds out of the measurement.
        game.DrawList = new DrawList();
        game.Run(8);
        long counted = DateTimeClientManager.instance.onlineTime;

        // This counter covers the calling thread alone, so work on other threads does not disturb
        // the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(IdleFrames);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without this check a clock that had stopped would pass the test by allocating nothing.
        Assert.True(DateTimeClientManager.instance.onlineTime > counted, "the online time is not being counted");
        Assert.InRange(allocated, 0, IdleBytes);
    }

    [Fact]
    public void Buttons_appear_as_chapters_are_cleared_and_none_covers_another()
    {
        for (int cleared = 0; cleared < Buttons.Length; cleared++)
        {
            ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = cleared);
            game.EnterMenu();
            // For one cleared chapter the first two rows are expected, 7 + 6 = 13 names, and they
            // must be exactly those that can be tapped. A button shown too early adds a name, and
            // one that is missing or covered drops one.
            Assert.Equal(
                Buttons.Take(cleared + 1).SelectMany(names => names),
                Buttons.SelectMany(names => names).Where(name => game.CanTap("Home/" + name))
            );
        }
    }

    [Fact]
    public void A_side_buttons_badge_stays_below_the_caption_above_it_as_it_pulses()
    {
        // Four cleared chapters, the last row of Buttons, so that the side columns are full.
        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = Buttons.Length - 1);
        game.EnterMenu();
        // From a column's top button the parent gives the whole column. Zipping it with itself
        // shifted by one pairs neighbours: A, B, C gives (A, B) and (B, C). A pair stays if its
        // lower button has a badge.
        var pairs = SideColumnTops
            .Select(top => game.Find<UiNode>(top).Parent!.Children.OfType<UiNode>().Where(button => button.Active))
            .SelectMany(column => column.Zip(column.Skip(1)))
            .Select(pair => (Caption: pair.First.Tree().OfType<Label>().Single(), Badge: BadgeOf(pair.Second)))
            .Where(pair => pair.Badge is not null)
            .ToList();
        // Badges are forced on, as a new player may have nothing that would light them.
        pairs.ForEach(pair => pair.Badge!.Active = true);

        // Its outline and shadow are the lowest ink of a caption; its descenders stay inside its box.
        float closest = float.MaxValue;
        for (int frame = 0; frame < PulseFrames; frame++)
        {
            game.Step();
            foreach (var (caption, badge) in pairs)
            {
                // Y grows upwards, so Min.Y is the caption's lower edge. Outline and shadow are
                // fractions of the font size and reach further down, hence the subtraction.
                float ink =
                    caption.ScreenRect.Min.Y - (caption.Style.Outline + caption.Style.Shadow) * caption.Layout.FontSize;
                closest = Math.Min(closest, ink - badge!.ScreenRect.Max.Y);
            }
        }
        // Guards the lookup: with no pairs found, closest would keep its huge start value and the
        // next check would pass.
        Assert.Equal(6, pairs.Count);
        Assert.True(closest > 0, $"A badge reaches {-closest:0.#} units into the caption above it");

        static UiNode? BadgeOf(UiNode button) => button.Find(nameof(Ui.Badge)) as UiNode;
    }

    [Fact]
    public void A_level_up_and_a_new_day_at_once_open_the_level_up_first_and_the_login_after_it_and_its_gems()
    {
        // Just enough experience for talent level 1, granted before the menu is entered again so
        // that it meets the new day there.
        ResourcesManager.Current.AddResource(
            ResourceChangeSource.MailClaim,
            new ResourcesItemV2(ItemInfo.exp, ResourceUtils.GetExpNeedToReachTalentLevel(1))
        );
        DailyLoginDatas.Edit(login => login.isShowNewDay = true);
        game.EnterMenu(dailyLogin: true).Run(0.1f);
        Assert.Equal((false, false), (LevelUpShown, LoginShown));
        game.Run(0.4f);
        Assert.Equal((true, false), (LevelUpShown, LoginShown));

        // Closing the level-up leads to its rewards, and the login must hold back until those are
        // closed too.
        game.Run(6).Tap("UIChangeExpController/TapToClose").Run(1);
        Assert.Equal((true, false), (game.IsShown("UIRewardsManager/TapToClose"), LoginShown));
        game.Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.Equal((false, true), (LevelUpShown, LoginShown));
        // The queue of popups still counts as running while its last one, the login, is open.
        Assert.True(UIMainMenuManager.Current.isStackPopupEventRunning);
    }

    private bool LevelUpShown => game.IsShown("UIChangeExpController/Content");

    /// <summary>
    /// No instance yet counts as not shown, because null compared with true is false.
    /// </summary>
    private static bool LoginShown => UIDailyLoginManager.instance?.popup.Active == true;

    [Fact]
    public void A_battle_is_paid_for_once_and_a_later_start_cannot_replace_it()
    {
        // Enough for two battles at 15 each, so paying twice would leave 0 instead of the 15
        // checked below.
        ResourceDatas.Edit(wallet => wallet.energy = 30);
        game.Tap("Home/Play");
        Assert.False(game.CanTap("Home/Play"));
        // These starts come while the first is still loading; none may take energy or change the
        // chosen mode. A fresh GameplayInfo stands for the campaign.
        MainMenuManager.StartCampaign();
        MainMenuManager.StartTrailsMode(0, 1);
        MainMenuManager.StartBattleMode(BattleMode.ContaminatedArea);

        game.RunUntil(() => Scenes.Active.Name == SceneNames.GAMEPLAY);
        Assert.Equal((15, new GameplayInfo()), (ResourceDatas.Load().energy, CacheGame.instance.gameplayMode));
    }

    [Fact]
    public void Too_little_energy_opens_the_energy_shop()
    {
        // One less than the 15 that the battle costs.
        ResourceDatas.Edit(wallet => wallet.energy = 14);
        game.Tap("Home/Play").Run(1);
        Assert.True(UIEnergyShopManager.Current.popup.Active);
        Assert.Equal((14, SceneNames.MENU), (ResourceDatas.Load().energy, Scenes.Active.Name));
    }

    [Fact]
    public void A_battle_mode_starts_at_its_current_level()
    {
        const int Mode = (int)BattleMode.ContaminatedArea;
        ChooseBattleDatas.Edit(modes => modes.BattleModeCurrentLevels[Mode] = 2);
        MainMenuManager.StartBattleMode(BattleMode.ContaminatedArea);
        Assert.Equal(
            new GameplayInfo
            {
                gameplayMode = GameplayMode.BattleMode,
                modeID = Mode,
                modeLevel = 2,
            },
            CacheGame.instance.gameplayMode
        );
    }

    [Fact]
    public void The_talent_tab_is_locked_until_a_chapter_is_cleared_and_then_swaps_the_counter()
    {
        game.Tap("TabTalents").Run(0.5f);
        // A locked tab leaves Home selected, which shows in its width: 300 for the selected tab,
        // 195 for the others.
        Assert.Equal(
            (MenuTab.Home, true, 300),
            (Tabs.currentTab, game.IsShown("TabTalents/Lock"), Tabs.allBtns[MenuTab.Home].Size.X)
        );

        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = 1);
        game.EnterMenu();
        List<int> changes = [];
        // Tapping Home while it is already selected must raise nothing, so the list holds just the
        // two real changes.
        Tabs.onChangeCurrentTab += changes.Add;
        game.Tap("TabHome").Tap("TabTalents").Run(0.5f);
        Assert.Equal([195, 195, 195, 195, 300], Tabs.allBtns.Select(button => button.Size.X));
        Assert.Equal((true, false), (game.IsShown("TopBar/TalentPoint"), game.IsShown("TopBar/Energy")));

        Tabs.SelectTab(MenuTab.Home);
        Assert.Equal([MenuTab.Talents, MenuTab.Home], changes);
        Assert.True(game.IsShown("TopBar/Energy"));
    }

    [Fact]
    public void The_chat_button_slides_in_only_when_there_is_a_group()
    {
        const string Invite = "https://chat.example/threefold";
        // Without a link in the settings the button stays away, even after the time it would need
        // to slide in.
        Assert.False(game.Run(4).IsShown("Chat"));

        File.WriteAllText(
            Path.Combine(game.Folder, AppSettings.FileName),
            $$$"""{"links":{"chatGroup":"{{{Invite}}}"}}"""
        );
        game.Restart().EnterMenu();
        // Right after entering, the button is still out of reach; about three seconds later it can
        // be tapped.
        Assert.False(game.CanTap("Chat"));
        game.Run(3.1f).Tap("Chat");
        Assert.Equal((Invite, 540), (Links.LastOpened, game.Find<UiNode>(nameof(SocialPanel)).LocalPosition.X));
    }
}
