namespace Threefold.Dev;

/// <summary>The account and the hand-off of a battle that a test, a gallery page or a tool enters without the menus.</summary>
public sealed record BattleSetup
{
    private const float PatienceSeconds = 10;

    /// <summary>Counted from 0.</summary>
    public int Chapter { get; init; }

    public CharacterType[] Squad { get; init; } = [CharacterType.Crowboy];
    public GameplayInfo Mode { get; init; } = new();

    /// <summary>Whether the account has yet to see the tutorials, which stop the battle to talk.</summary>
    public bool Tutorials { get; init; }

    /// <summary>Whether to run through the entrance, until the squad can be steered.</summary>
    public bool Started { get; init; } = true;

    /// <summary>Loads the battle into a running game.</summary>
    /// <param name="step">Runs one frame.</param>
    public PlayerManager Enter(Action step)
    {
        // The first frame's daily reset pads the records.
        step();
        RunUntil(step, () => !LoadingManager.Current.IsBusy);
        PrepareAccount();
        CacheGame.instance.gameplayMode = Mode;
        SceneCatalog.Load(SceneNames.GAMEPLAY);

        var battle = PlayerManager.Current;
        bool isRunning = false;
        battle.onGameStart += () => isRunning = true;
        SceneInstances.Current.OnLoadSceneSuccess();
        RunUntil(step, () => isRunning || !Started);
        return battle;
    }

    private static void RunUntil(Action step, Func<bool> done)
    {
        for (float end = Time.RealNow + PatienceSeconds; !done(); step())
        {
            if (Time.RealNow > end)
                throw new TimeoutException($"The battle did not start in {PatienceSeconds} s");
        }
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
