namespace Threefold;

/// <summary>What the "MainMenu" scene is made of.</summary>
internal static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        scene.Place(new MainmenuData());
        scene.Place(new EscapeManager());
        scene.Place(new MailController());
        var energy = EnergyManager.Build();
        var hub = scene.Place(new MainMenuManager(energy));
        var host = new UIMainMenuManager();
        var tabs = TabNavController.Build();
        var topBar = UITopMainMenu.Build(energy.View);
        var home = UIPopupMainMenu.Build(host, tabs);
        scene.Add(host.BuildCanvas(home, bars: Ui.Layer(topBar, tabs.Node)));
        scene.Add(TutorialManager.Build());
        scene.Place(new SceneInstances(hub.StartScene));
    }
}
