namespace Threefold;

/// <summary>What the screens say about a battle: what it is called and how long it must be survived.</summary>
public static class BattleBrief
{
    public const float ChapterSeconds = 600;

    private const float BattleModeSeconds = 60;
    private const float TutorialSeconds = 90;

    /// <summary>The battle being played.</summary>
    public static GameplayInfo Current => PlayerManager.Current.sceneConfig.info;

    extension(GameplayInfo battle)
    {
        /// <summary><see cref="BattleMode.None"/> in a chapter, a trial or the tutorial.</summary>
        public BattleMode SideBattle =>
            battle.gameplayMode == GameplayMode.BattleMode ? (BattleMode)battle.modeID : BattleMode.None;

        public float SecondsToSurvive =>
            battle.gameplayMode switch
            {
                GameplayMode.BattleMode => BattleModeSeconds,
                GameplayMode.Tutorial => TutorialSeconds,
                _ => ChapterSeconds,
            };

        /// <summary>The kind or number of the battle, and the place where it is fought.</summary>
        public (string Heading, string Place) Names =>
            (battle.gameplayMode, battle.SideBattle) switch
            {
                (GameplayMode.Campaign, _) => ChapterNames(ChapterDatas.Load().currentChapter),
                (GameplayMode.Trials, _) => TrialNames(TrialDatas.Load()),
                (_, BattleMode.ThiefCapturing) => (Term("mode_gold"), Term("thief_capturing")),
                (_, BattleMode.ContaminatedArea) => (Term("mode_blueprint"), Term("lost_bunkers")),
                _ => ("", ""),
            };
    }

    private static (string, string) ChapterNames(int chapter) =>
        (Localization.Format("Language/chapter_number", chapter + 1), ChapterDatas.GetNameChapter(chapter));

    private static string Term(string name) => Localization.Get($"Language/{name}");

    private static (string, string) TrialNames(TrialDatas trials) =>
        (
            Localization.Format(
                "Language/trial_heading",
                trials.currentChapter + 1,
                TrialDatas.GetDifficultyName(trials.currentDifficulty)
            ),
            ChapterDatas.GetNameChapter(trials.currentChapter)
        );
}
