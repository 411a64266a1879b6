/*
 * Pairs each content scene's name with the method that fills it and passes both to Scenes.Load; an
 * unlisted name throws KeyNotFoundException before that call.
 */
namespace Threefold;

/// <summary>What each content scene is built by.</summary>
public static class SceneCatalog
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new()
    {
        [SceneNames.LOADING] = LoadingGameManager.Build,
        [SceneNames.MENU] = MainMenuScene.Build,
        [SceneNames.GAMEPLAY] = GameplayScene.Build,
        [SceneNames.GAMEPLAY_TUTORIAL] = GameplayTutorialScene.Build,
    };

    public static void Load(string name) => Scenes.Load(name, Builders[name]);
}
