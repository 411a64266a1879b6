namespace Threefold;

/// <summary>What the "MainMenu" scene is made of.</summary>
internal static partial class MainMenuScene
{
    public static void Build(Scene scene)
    {
        scene.Place(new MainmenuData());
        scene.Place(new EscapeManager());
        scene.Place(new MailController());
        var energy = EnergyManager.Build();
        var hub = scene.Place(new MainMenuManager(energy));
        var host = Host();
        var tabs = TabNavController.Build();
        var topBar = UITopMainMenu.Build(energy.View);
        var home = UIPopupMainMenu.Build(host, tabs);
        scene.Add(host.BuildCanvas(home, bars: Ui.Layer(topBar, tabs.Node)));
        // Made now rather than at their first showing, which would not fit in the frame of the tap: the chest's screen,
        // which plays a pull out in the frame that pays for it, and the trials' modifiers.
        host.Prepare(host.uIChestManager, MenuLayer.Popups);
        TrialChallenges.Prepare();
        scene.Add(TutorialManager.Build());
        scene.Place(new SceneInstances(hub.StartScene));
    }
}
