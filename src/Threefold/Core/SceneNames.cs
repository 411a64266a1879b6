namespace Threefold;

/// <summary>The content scenes; one of them at a time lies on top of the persistent first scene.</summary>
public static class SceneNames
{
    public const string LOADING = "Loading";
    public const string MENU = "MainMenu";
    public const string GAMEPLAY = "Gameplay";
    public const string GAMEPLAY_TUTORIAL = "GameplayTutorial";
}
