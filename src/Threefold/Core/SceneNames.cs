namespace Threefold;

/// <summary>The content scenes; one of them at a time lies on top of the persistent first scene.</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string MainMenu = "MainMenu";
    public const string Gameplay = "Gameplay";
    public const string GameplayTutorial = "GameplayTutorial";
}
