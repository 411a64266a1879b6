using Orvanta;

namespace Threefold;

/// <summary>
/// Today's plays and the chosen level of each battle mode. The arrays are indexed by mode; read them through the
/// properties, which fill in what an older save lacks.
/// </summary>
public sealed class ChooseBattleDatas : BaseData<ChooseBattleDatas>
{
    public const int BATTLE_MODE_COUNT = 5;

    /// <summary>The modes that can be played.</summary>
    public static readonly IReadOnlyList<int> ACTIVE_BATTLE_MODE_COUNT =
    [
        (int)BattleMode.ThiefCapturing,
        (int)BattleMode.ContaminatedArea,
    ];

    public int[] playTimesRemain = [];
    public bool[] isPlayByWatchAds = [];
    public int[] battleModeLastLevelUnlockeds = [];
    public int[] battleModeCurrentLevels = [];
    public bool[] isBattleModesUnlockFirstTime = [];
    public bool[] isBattleUnlockNewLevels = [];

    public int[] PlayTimesRemain => Repaired(ref playTimesRemain);

    /// <summary>Whether today's advert play has been used.</summary>
    public bool[] IsPlayByWatchAds => Repaired(ref isPlayByWatchAds);

    /// <summary>The level last announced.</summary>
    public int[] BattleLastUnlockedLevels => Repaired(ref battleModeLastLevelUnlockeds);
    public int[] BattleModeCurrentLevels => Repaired(ref battleModeCurrentLevels);

    /// <summary>Whether the mode's card has played its unlock animation.</summary>
    public bool[] IsBattleModesUnlockFirstTime => Repaired(ref isBattleModesUnlockFirstTime);

    /// <summary>Whether a newly opened level waits to be announced.</summary>
    public bool[] IsBattleUnlockNewLevels => Repaired(ref isBattleUnlockNewLevels);

    /// <summary>The highest level that the campaign has opened, or 0.</summary>
    public static int HighestLevelUnlock(BattleMode battleMode) =>
        Enumerable
            .Range(0, BattleModeDataSheet.Get((int)battleMode).unlockChapter.Length)
            .LastOrDefault(level => CheckLevelBattleUnlocked(battleMode, level));

    public static bool CheckLevelBattleUnlocked(BattleMode battleMode, int levelCheck)
    {
        int[] chapters = BattleModeDataSheet.Get((int)battleMode).unlockChapter;
        return levelCheck < chapters.Length && ChapterDatas.Cache.unlockChapter >= chapters[levelCheck];
    }

    public void NewDay()
    {
        for (int mode = 0; mode < BATTLE_MODE_COUNT; mode++)
        {
            PlayTimesRemain[mode] = BattleModeDataSheet.Get(mode).maxPlayTime;
            IsPlayByWatchAds[mode] = false;
        }
    }

    /// <summary>Selects each level that has opened since the last announcement, and asks for it to be announced.</summary>
    public void UpdateLevelBattleByChapter()
    {
        for (int mode = 0; mode < BATTLE_MODE_COUNT; mode++)
        {
            int highest = HighestLevelUnlock((BattleMode)mode);
            if (BattleLastUnlockedLevels[mode] >= highest)
                continue;
            BattleModeCurrentLevels[mode] = highest;
            IsBattleUnlockNewLevels[mode] = true;
        }
    }

    /// <summary>
    /// Takes the waiting announcements, clears every flag and saves: the modes to announce, in order. Only the playable
    /// modes are announced. Each mode's mark rises to its selected level and never falls, so a lower level that the
    /// player chose is not announced again as new at the next entry.
    /// </summary>
    public List<BattleMode> TakeNewLevelAnnouncements()
    {
        List<BattleMode> announced = [];
        for (int mode = 0; mode < BATTLE_MODE_COUNT; mode++)
        {
            BattleLastUnlockedLevels[mode] = Math.Max(BattleLastUnlockedLevels[mode], BattleModeCurrentLevels[mode]);
            if (IsBattleUnlockNewLevels[mode] && ACTIVE_BATTLE_MODE_COUNT.Contains(mode))
                announced.Add((BattleMode)mode);
            IsBattleUnlockNewLevels[mode] = false;
        }
        Save();
        return announced;
    }

    public bool CanPlayBattle(int battleModeId) => PlayTimesRemain[battleModeId] > 0 || !IsPlayByWatchAds[battleModeId];

    public static bool IsUnlockBattleMode(int battleModeId, int unlockChapter) =>
        unlockChapter >= BattleModeDataSheet.Get(battleModeId).unlockChapter[0];

    private T[] Repaired<T>(ref T[] perMode)
        where T : new()
    {
        if (perMode is { Length: >= BATTLE_MODE_COUNT })
            return perMode;
        perMode = perMode.GrownTo(BATTLE_MODE_COUNT);
        Save();
        return perMode;
    }
}
