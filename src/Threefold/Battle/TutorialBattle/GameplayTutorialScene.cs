namespace Threefold;

/// <summary>The tutorial battle's scene: a battle scene whose map is a row of walled yards.</summary>
public static class GameplayTutorialScene
{
    public static void Build(Scene scene)
    {
        var yards = TutorialMap.Build(scene);
        GameplayScene.Build(scene, parts => new PLayerManagerTutorial(parts, yards));
    }
}
