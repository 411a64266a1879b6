namespace Threefold;

/// <summary>Tutorial flags kept on this device alone. The tutorials' own progress is in <see cref="TutorialData"/>.</summary>
public static class TutorialPlayerPrefsManager
{
    private const string completeTutorial = "complete_tutorial_";

    public static void CompleteTutorial(int id, bool isComplete) =>
        Preferences.SetInt(completeTutorial + id, isComplete ? 1 : 0);

    public static bool CheckCompletedTutorial(int id) => Preferences.GetInt(completeTutorial + id) == 1;

    public static bool CheckHasCompleteTutorial(int id) => Preferences.Has(completeTutorial + id);
}
