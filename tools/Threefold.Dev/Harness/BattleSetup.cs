namespace Threefold.Dev;

/// <summary>The account and the hand-off of a battle that a test, a gallery page or a tool enters without the menus.</summary>
public sealed record BattleSetup
{
    /// <summary>Counted from 0.</summary>
    public int Chapter { get; init; }

    public CharacterType[] Squad { get; init; } = [CharacterType.Crowboy];
    public GameplayInfo Mode { get; init; } = new();

    /// <summary>Whether the account has yet to see the tutorials, which stop the battle to talk.</summary>
    public bool Tutorials { get; init; }

    /// <summary>Whether to run through the entrance, until the squad can be steered.</summary>
    public bool Started { get; init; } = true;

    /// <summary>The tutorial battle has a scene of its own.</summary>
    public string Scene =>
        Mode.gameplayMode == GameplayMode.Tutorial ? SceneNames.GAMEPLAY_TUTORIAL : SceneNames.GAMEPLAY;

    /// <summary>Loads the battle into a running game.</summary>
    public PlayerManager Enter(UiRobot game)
    {
        // The first frame's daily reset pads the records.
        game.Step().RunUntil(() => !LoadingManager.Current.IsBusy);
        PrepareAccount();
        CacheGame.instance.gameplayMode = Mode;
        SceneCatalog.Load(Scene);

        var battle = PlayerManager.Current;
        bool isRunning = false;
        battle.onGameStart += () => isRunning = true;
        SceneInstances.Current.OnLoadSceneSuccess();
        game.RunUntil(() => isRunning || !Started);
        return battle;
    }

    private void PrepareAccount()
    {
        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = Chapter);
        CharacterDatas.Edit(heroes =>
        {
            heroes.squadCharacter = [.. Squad.Select(hero => (int)hero)];
            foreach (int id in heroes.squadCharacter.Where(id => heroes.GetCharacterData(id) is null))
                heroes.characterDatas.Add(new CharacterData(id));
        });
        if (Tutorials)
            return;
        foreach (var tutorial in Enum.GetValues<TutorialId>())
        {
            TutorialData.CompletedTutorial(tutorial);
            TutorialData.Cache.Save();
        }
    }
}
