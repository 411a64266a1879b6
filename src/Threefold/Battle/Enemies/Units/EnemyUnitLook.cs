/*
 * Reads the colours and font sizes from one JSON file through a PerRun holder, and Load hands out
 * the value it holds.
 */
namespace Threefold;

/// <summary>How every enemy shows damage and frost.</summary>
public sealed class EnemyUnitLook
{
    private static readonly PerRun<EnemyUnitLook> Loaded = new(() =>
        Content.ReadJson<EnemyUnitLook>("assets/battle/enemy_unit.json")
    );

    public required Color colorCrit;
    public required float fontSizeNormal;
    public required float fontSizeCrit;
    public required Color colorFreeze;

    public static EnemyUnitLook Load() => Loaded.Value;
}
