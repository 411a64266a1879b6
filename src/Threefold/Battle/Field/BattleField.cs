/*
 * Assembles the static part of a battle scene in one call to Build and returns the camera system
 * for the caller to use. The camera rig comes first, because the ground loop reads it and the sky
 * hangs from it. What depends on the map waits: Furnish runs when the ground controller raises
 * Built with that map's data.
 */
namespace Threefold;

/// <summary>Builds the field's share of the battle scene: camera, ground, surroundings and pickups.</summary>
public static class BattleField
{
    /// <summary>What lies beyond the edges is far below, so it keeps up with the camera this much.</summary>
    private const float CoverParallax = 0.3f;

    public static CameraSystem Build(Scene scene)
    {
        var camera = BuildCamera(scene);

        var ground = new Node("Map");
        var map = ground.Add(
            new BackgroundLoopController(
                camera,
                parrallaxBg: ground.AddChild("Ground").Add(new ParalaxBg(0)),
                parallaxCover: ground.AddChild("Cover").Add(new ParalaxBg(CoverParallax))
            )
        );
        scene.Add(ground);

        // A child of the rig, so weather and world hazards travel with the view but stay out of
        // its shakes, which move only the inner camera node.
        var sky = camera.Node.AddChild("Sky");
        map.Built += stat => Furnish(stat, sky);
        scene.Place(new EnviromentController());
        var overlay = scene.Add(new Canvas("ScreenEffects") { SortingOrder = CanvasOrder.ScreenEffects });
        scene.Place(new WarningEnviroment(overlay, sky, ScreenEffects.Table));

        var pickups = new Node("Pickups");
        var data = PickupData.Load();
        pickups.Add(new ExpMeshManager(data, pickups.Add(new PickupRenderer(data))));
        scene.Add(pickups);
        return camera;
    }

    private static CameraSystem BuildCamera(Scene scene)
    {
        var rig = new Node("CameraRig");
        var view = new Camera { OrthographicSize = CameraSystem.minCamZoom, Background = Color.Hex("#5f6f72") };
        rig.AddChild("Camera").Add(view);
        // The glide node belongs to the scene, not the rig: as a child it would be dragged along
        // by the camera that follows it.
        var camera = rig.Add(
            new CameraSystem(view, rig.Add(new ScreenBounderController(rig)), scene.Add("CameraGlide"))
        );
        scene.Add(rig);
        return camera;
    }

    private static void Furnish(MapBackgroundStat map, Node sky)
    {
        // WeatherManager activates index 0, index 1 or neither, so a map has to list at least two
        // names.
        Node[] kinds = [.. map.weather.Select(name => new Node(name).With(new ParticleEffect(name)).Hidden())];
        sky.AddChild(new Node("Weather").With(kinds).With(new WeatherManager(kinds)));
        if (map.helicopter is { } pad)
            ItemHelicopter.Recipe.Instantiate().Node.Position = pad;
    }
}
