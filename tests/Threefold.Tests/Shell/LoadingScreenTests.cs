/*
 * Drives the game from its start through the loading screen and title to the first battle or the
 * menu, under different network conditions. A test starts a TestGame, alone or with a backend,
 * waits with AwaitTitle until the title can be tapped, then follows scene changes with AwaitScene.
 * Settings written to the game's folder are followed by a restart, which is when they take effect.
 * HoldClockUntil lets real time pass while game time hardly moves, for answers that must arrive
 * before the screen does.
 */
using System.Net;
using System.Net.Sockets;
using Orvanta;
using Threefold.Backend;
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void A_new_player_goes_from_the_title_through_the_first_battle_and_the_menu_to_the_next()
    {
        using var game = TestGame.Start();
        AwaitTitle(game);
        int energy = ResourceDatas.Load().energy;
        foreach (var tutorial in Enum.GetValues<TutorialId>())
        {
            TutorialData.CompletedTutorial(tutorial);
            TutorialData.Cache.Save();
        }

        game.Tap("TapToStart").TapAt(Screen.Bounds.Center);
        AwaitScene(game, SceneNames.GAMEPLAY);
        // The first battle costs 5 energy, taken once on the way from the title.
        Assert.Equal(energy - 5, ResourceDatas.Load().energy);
        game.Run(5);
        game.Battle.WinGame();
        game.RunUntil(() => game.CanTap("PopupResultWin/Claim"), 30).Tap("PopupResultWin/Claim");
        AwaitScene(game, SceneNames.MENU);

        // With the first battle won and chapter 1 unlocked, the same tap on the title now leads to
        // the menu instead of a battle.
        game.Restart();
        AwaitTitle(game).Tap("TapToStart");
        AwaitScene(game, SceneNames.MENU);
        Assert.Equal(1, ChapterDatas.Load().unlockChapter);
        MainMenuManager.StartCampaign();
        AwaitScene(game, SceneNames.GAMEPLAY);
    }

    [Fact]
    public void Without_the_energy_for_the_first_battle_the_menu_opens()
    {
        using var game = TestGame.Start();
        AwaitTitle(game);
        // One less than the 5 that the first battle costs.
        ResourceDatas.Edit(wallet => wallet.energy = 4);
        // The first visit to the menu would fill the energy up.
        EnergyShopDatas.Edit(shop =>
            (shop.inited, shop.timeStartReturnEnergy) = (true, DateTimeClientManager.currentTimeStampSeconds)
        );
        game.Tap("TapToStart");
        AwaitScene(game, SceneNames.MENU);
        Assert.Equal(4, ResourceDatas.Load().energy);
    }

    [Fact]
    public void A_restore_and_an_update_notice_that_came_before_the_screen_are_acted_on()
    {
        using var backend = new TestBackend();
        using var game = TestGame.Start(options: new LaunchOptions { Backend = backend.Address });
        AwaitTitle(game);
        // Language 1 and silent music are uploaded here and looked for after the restore, to show
        // that the restored settings were also applied.
        SettingDatas.Edit(settings => (settings.idLanguage, settings.isOnMusic) = (1, false));
        bool uploaded = false;
        NetworkCore.Instance().ForceUpdateGameData(_ => uploaded = true);
        // The path is taken while the game runs, and the folder is deleted after Quit, because
        // quitting can still write records.
        string saves = DataFolder.Saves;
        game.AwaitOutside(() => uploaded).Quit();
        Directory.Delete(saves, recursive: true);
        backend.Start(options => options with { MinimumVersion = "9.9.9" });

        game.Restart();
        HoldClockUntil(() => NetworkCore.Instance() is { HasOutcome: true, IsNewVersionAvailable: true });
        // No scene exists yet, which proves that the restore and the notice both came before the
        // screen that has to act on them.
        Assert.Null(Scenes.Top);
        game.Tap("UIPopupForceUpdate/Close");
        AwaitTitle(game);
        Assert.Equal((Localization.Languages[1].Name, 0), (Localization.CurrentLanguage, Audio.MusicVolume));
    }

    [Fact]
    public void A_refusing_hub_and_a_repeated_ban_let_the_player_in()
    {
        using var backend = new TestBackend();
        using var game = TestGame.Start(options: new LaunchOptions { Backend = backend.Address });
        AwaitTitle(game);
        int code = Account.Cache.code;
        // The first restart meets the ban and the second meets it again with the same code; the
        // title must be reached both times.
        backend.Start(options => options with { BannedCodes = [code] });
        AwaitTitle(game.Restart());
        AwaitTitle(game.Restart());

        backend.Stop();
        // A day later and with no backend, the new day must still be stamped, using the game's own
        // date.
        AwaitTitle(game.Restart(TimeSpan.FromDays(1)));
        Assert.Equal(DateTimeClientManager.ToStamp(game.Now.Date), TimeDatas.Load().newDayTime);
    }

    [Fact]
    public void The_embedded_backend_takes_its_bans_and_minimum_version_from_the_settings()
    {
        EmbeddedBackend? embedded = null;
        // Disposes the backend of the previous start before making a new one, so that each restart
        // gets a backend that reads the settings just written.
        Task<Uri> StartEmbedded()
        {
            embedded?.Dispose();
            embedded = new EmbeddedBackend();
            return embedded.Start();
        }
        try
        {
            using var game = TestGame.Start(options: new LaunchOptions { EmbeddedBackend = StartEmbedded });
            AwaitTitle(game);
            int code = Account.Cache.code;
            Assert.NotEqual(0, code);

            // A banned game closes the connection at once, and may not hear the notice that came with the ban.
            void Restart(string backend, Func<NetworkCore, bool> until)
            {
                // The file is written before the restart, and it holds just the backend section,
                // so each call replaces the settings of the one before.
                File.WriteAllText(Path.Combine(game.Folder, AppSettings.FileName), $$"""{"backend":{{backend}}}""");
                game.Restart().AwaitOutside(() => until(NetworkCore.Instance()));
            }
            Restart("""{"minimumVersion":"9.9.9"}""", network => network.IsNewVersionAvailable);
            Restart($$"""{"bannedCodes":[{{code}}]}""", network => network.HasOutcome);
            // The ban is recorded, yet the account keeps its code.
            Assert.Equal((true, code), (Account.Cache.isBanned, Account.Cache.code));
        }
        finally
        {
            embedded?.Dispose();
        }
    }

    [Fact]
    public void A_silent_hub_holds_the_bar_at_89_until_the_time_out()
    {
        // The system accepts connections for a listening socket, but nobody reads or replies, so
        // the game connects and then waits.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var game = TestGame.Start(
            options: new LaunchOptions { Backend = new Uri($"http://{silent.LocalEndpoint}") }
        );
        File.WriteAllText(Path.Combine(game.Folder, AppSettings.FileName), """{"backend":{"timeoutSeconds":3}}""");
        // Forty seconds of game time pass without reaching the three-second time-out, which does
        // not follow the game's clock; the bar therefore still stands at 89.
        game.Restart().Run(40);
        Assert.Equal("Loading 89%", game.Find<Bar>("Progress").Caption.Text);
        AwaitTitle(game).Tap("TapToStart");
        AwaitScene(game, SceneNames.GAMEPLAY);
    }

    [Fact]
    public void The_eleventh_tap_on_the_version_shows_the_frame_time()
    {
        using var game = TestGame.Start();
        for (int i = 0; i < 10; i++)
            game.Tap("Version");
        Assert.False(game.IsShown("FrameTime"));
        Assert.True(game.Tap("Version").IsShown("FrameTime"));
    }

    private static TestGame AwaitTitle(TestGame game)
    {
        // The wait also ends when the bootstrap is in its test state, without asking for a network
        // outcome. The game is returned so that calls can be chained.
        game.AwaitOutside(() => NetworkCore.Instance().HasOutcome || NetworkBootstrap.I is { isTest: true });
        game.RunUntil(() => game.CanTap("TapToStart"));
        return game;
    }

    /// <summary>
    /// The scene's name alone is not enough, as the loader may still be busy after the new scene
    /// has become active.
    /// </summary>
    private static void AwaitScene(TestGame game, string name) =>
        game.RunUntil(() => Scenes.Active.Name == name && !LoadingManager.Current.IsBusy);

    /// <summary>Runs frames so short that the hub answers while the first fade is still under way.</summary>
    private static void HoldClockUntil(Func<bool> done)
    {
        // At most 5,000 frames of 0.00001 seconds add up to 0.05 seconds of game time, against at
        // least 25 seconds of real time. Running out does not throw, so the caller's next checks
        // must catch it.
        for (int frames = 0; frames < 5_000 && !done(); frames++)
        {
            Thread.Sleep(5);
            GameLoop.Step(0.00001);
        }
    }
}
