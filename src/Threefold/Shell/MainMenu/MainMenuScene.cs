namespace Threefold;

/// <summary>What the "MainMenu" scene is made of.</summary>
internal static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        scene.Place(new MainmenuData());
        scene.Place(new EscapeManager());
        UIMainMenuManager.Build(scene, home: Ui.Screen(), bars: Ui.Layer());
    }
}
