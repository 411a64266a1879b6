namespace Threefold;

/// <summary>The tutorial battle's scene: a battle scene whose map is a row of walled yards.</summary>
public static class GameplayTutorialScene
{
    /// <summary>Above the battle's own screens, below the tutorials' lines.</summary>
    private const int SkillChoiceOrder = CanvasOrder.Tutorials - 1;

    public static void Build(Scene scene)
    {
        var yards = TutorialMap.Build(scene);
        var skillChoice = new PopupSelectSkillTutorial();
        scene.Add(new Canvas("TutorialSkillChoice", skillChoice.View) { SortingOrder = SkillChoiceOrder });
        GameplayScene.Build(scene, parts => new PLayerManagerTutorial(parts, yards, skillChoice));
    }
}
