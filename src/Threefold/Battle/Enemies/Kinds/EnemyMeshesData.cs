namespace Threefold;

/// <summary>All enemy kinds, one for each file in content/assets/enemies/kinds.</summary>
public sealed class EnemyMeshesData
{
    public const string Folder = "assets/enemies/kinds";

    private static readonly PerRun<EnemyMeshesData> Shared = new(() => new());

    private EnemyMeshesData()
    {
        var kinds = Files
            .Select(path => (Path: path, Kind: EnemyKindRecipe.Define(path).Prototype))
            .OrderBy(entry => entry.Kind.stats.id)
            .ToArray();
        for (int id = 0; id < kinds.Length; id++)
            if (kinds[id].Kind.stats.id != id)
                throw new ContentException(
                    kinds[id].Path,
                    $"the ids must run on without gaps or doubles; {id} is next"
                );
        enemyMesh = [.. kinds.Select(entry => entry.Kind)];
    }

    public static IEnumerable<string> Files => Content.List(Folder, "*.json");

    /// <summary>The kinds' prototypes, indexed by the enemy id of the wave rows.</summary>
    public EnemyMeshsPool[] enemyMesh { get; }

    public static EnemyMeshesData Load() => Shared.Value;
}
