namespace Threefold;

/// <summary>The wave rows of one battle, which say second by second what is due.</summary>
public sealed class WaveSchedule(IReadOnlyList<EnemyWave> rows)
{
    public const int RowsPerSet = 1000;

    private readonly List<WaveEntry> enemyWave = [];

    /// <summary>Ticks for which an entry rests. Entries at the same position of different rows share a countdown.</summary>
    private readonly Dictionary<int, int> waveCanSpawnBySpawnTime = [];

    public IReadOnlyList<EnemyWave> Rows => rows;

    /// <summary>Every kind that the rows can send, in any group.</summary>
    public IEnumerable<int> EnemyIds => rows.SelectMany(row => row.enemyID).Distinct();

    /// <summary>The rows that a battle of this hand-off plays.</summary>
    public static WaveSchedule For(GameplayInfo info) => Load(info.gameplayMode, SetOf(info));

    /// <summary>A chapter's own set for the campaign and the trials, counted from 1; a battle mode's is its id.</summary>
    public static int SetOf(GameplayInfo info) =>
        info.gameplayMode switch
        {
            GameplayMode.Campaign => ChapterDatas.Cache.currentChapter + 1,
            GameplayMode.Trials => info.modeID + 1,
            GameplayMode.BattleMode => info.modeID,
            _ => 1,
        };

    /// <summary>The rows of a set in the mode's sheet, up to the first missing id.</summary>
    public static WaveSchedule Load(GameplayMode mode, int set)
    {
        List<EnemyWave> rows = [];
        while (rows.Count < RowsPerSet && GetEnemyWaveDataSheet(mode, set * RowsPerSet + rows.Count) is { } row)
            rows.Add(row);
        return new WaveSchedule(rows);
    }

    /// <summary>Runs the countdowns, so it is asked once for each second. The list is reused.</summary>
    public IReadOnlyList<WaveEntry> GetEnemyWaveData(int second)
    {
        enemyWave.Clear();
        foreach (var row in rows)
        {
            if (second >= row.startTime && second < row.startTime + row.duration)
                Gather(row);
        }
        return enemyWave;
    }

    private static EnemyWave? GetEnemyWaveDataSheet(GameplayMode mode, int waveID) =>
        mode switch
        {
            GameplayMode.Campaign or GameplayMode.Trials => Find<ChapterEnemyWaveSheet>(waveID),
            GameplayMode.BattleMode => Find<BattleModeEnemyWaveSheet>(waveID),
            GameplayMode.Tutorial => Find<TutorialEnemyWaveSheet>(waveID),
            _ => null,
        };

    private static EnemyWave? Find<T>(int waveID)
        where T : EnemyWave => SheetTables.GetDictionary<T>().GetValueOrDefault(waveID);

    private void Gather(EnemyWave row)
    {
        for (int position = 0; position < row.spawnTime.Length; position++)
        {
            var entry = WaveEntry.Of(row, position);
            bool rests = Rests(position, row.spawnTime[position]);
            if (entry.IsBoss)
            {
                enemyWave.Clear();
                enemyWave.Add(entry);
                return;
            }
            if (!rests)
                enemyWave.Add(entry);
        }
    }

    private bool Rests(int position, int spawnTime)
    {
        if (spawnTime <= 1)
            return false;
        int left = waveCanSpawnBySpawnTime.GetValueOrDefault(position);
        waveCanSpawnBySpawnTime[position] = left > 0 ? left - 1 : spawnTime;
        return left > 0;
    }
}
