namespace Threefold;

/// <summary>The scene that lasts for the whole run, under every other.</summary>
internal static class FirstScene
{
    private static readonly Color Backdrop = Color.Hex("#2b2d52");

    public static void Build(Scene scene)
    {
        scene.Place(new AudioManager(MenuSounds.Load()));
        PreloadArt();
        AddSplash(scene);
        AddPlayerState(scene);
        scene.Place(new SingletonSweep());
        UIRewardsManager.Build(scene);
        LoadingManager.Build(scene);
        UINotifyManager.Recipe.Instantiate(scene.Root);
        if (ThreefoldGame.Options.Dev)
            DeveloperPanel.Build(scene);
        scene.Place(new Orvanta.NetworkBootstrap(ThreefoldGame.Options));
        scene.Place(new ProductStore(new PurchaseDialog(scene)));
        scene.Place(new SDKInitializer(new AdsController(AdCard.Build(scene))));
    }

    // Files are read here and not in the components, so that a broken one stops the start with its own message.
    private static void AddPlayerState(Scene scene)
    {
        Orvanta.LocalData.Open();
        scene.Place(new CacheGame { serializable = SerializableSet.Load(), Looks = ItemLooks.Load() });
        scene.Place(new DateTimeClientManager());
        scene.Place(new ResourcesManager());
        scene.Place(new MigrateDataController { profileAsset = ProfileAsset.Load() });
    }

    /// <summary>In the order of need. It is done on other threads while the game loads and the menu shows.</summary>
    private static void PreloadArt()
    {
        Art.Preload("ui");
        Art.Preload("items");
        Art.Preload("heroes", withFlash: true);
        Art.Preload("enemies", withFlash: true);
        Art.Preload("fx");
    }

    /// <summary>What shows until a scene on top brings its own camera.</summary>
    private static void AddSplash(Scene scene)
    {
        // Far from where any other scene's camera looks.
        var splash = scene.Add(new Node("Splash") { LocalPosition = new Vector2(0, -10_000) });
        splash.Add(new Camera { Background = Backdrop, OrthographicSize = 4.8f });
        splash.Add(new SpriteRenderer(ThreefoldGame.Icon));
    }
}
