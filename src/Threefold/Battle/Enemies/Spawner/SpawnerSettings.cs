namespace Threefold;

/// <summary>The spawner's pace, and the numbers of the boxes and posts that it places.</summary>
public sealed class SpawnerSettings
{
    public const string Path = "assets/battle/spawner.json";

    private static readonly PerRun<SpawnerSettings> Loaded = new(() => Content.ReadJson<SpawnerSettings>(Path));

    /// <summary>Seconds between two batches of a group.</summary>
    public required float timeSpawnDelay;

    /// <summary>Ticks from using one to the next. The first comes after half as many.</summary>
    public required int timeSpawnReviveMachine;
    public required int timeSpawnArtifactChest;

    public required EnemyStatParams dropBox;
    public required DropBoxWeights dropBoxWeights;
    public required EnemyStatParams barrierPost;

    public static SpawnerSettings Load() => Loaded.Value;
}

/// <summary>How likely each of a drop box's three finds is, relative to the others.</summary>
public sealed record DropBoxWeights(float gold, float bomb, float ham);
