namespace Threefold;

/// <summary>The scene that lasts for the whole run, under every other.</summary>
internal static class FirstScene
{
    private static readonly Color Backdrop = Color.Hex("#2b2d52");

    public static void Build(Scene scene)
    {
        scene.Place(new AudioManager(MenuSounds.Load()));
        AddSplash(scene);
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
