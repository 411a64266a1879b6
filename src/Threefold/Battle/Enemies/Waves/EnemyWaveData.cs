using Newtonsoft.Json;

namespace Threefold;

/// <summary>The frame of a chapter's or a mode's waves: how long they last, on which map and to which music.</summary>
public sealed class EnemyWaveData
{
    public const string Folder = "DataGame/Level/";

    /// <summary>The last second of the timeline.</summary>
    public int totalTime = 600;
    public GameplayBgMusic bgMusicType;

    /// <summary>For a map without room for a full horde: normal and surround groups are cut short at this many alive.</summary>
    public int maxEnemies = int.MaxValue;

    /// <summary>A file of content/assets/maps.</summary>
    public required string map;

    [JsonIgnore]
    public MapBackgroundStat bgDataStat => field ??= MapBackgroundStat.Load(map);

    public static EnemyWaveData Load(string path) => Content.ReadJson<EnemyWaveData>(FileOf(path));

    /// <param name="chapter">Counted from 1.</param>
    public static string ChapterPath(int chapter) => $"{Folder}Chapter{chapter}";

    public static string FileOf(string path) => $"assets/{path}.json";
}
