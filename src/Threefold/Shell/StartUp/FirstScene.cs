namespace Threefold;

/// <summary>The scene that lasts for the whole run, under every other.</summary>
internal static class FirstScene
{
    public static void Build(Scene scene)
    {
        scene.Place(new AudioManager(MenuSounds.Load()));
        PreloadArt();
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
        Art.Preload("title");
        Art.PreloadOverlay("ui");
        Art.Preload("items");
        Art.Preload("home");
        BattleArt.PreloadShared();
    }
}
