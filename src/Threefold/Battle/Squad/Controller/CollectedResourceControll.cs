/*
 * Holds the battle's running totals, which GameLevelData carries to the result screen.
 */
namespace Threefold;

/// <summary>What the squad has picked up in a battle.</summary>
public sealed class CollectedResourceControll
{
    public Dictionary<ItemTypeV2, float> resourceCollected { get; } =
        new() { [ItemTypeV2.Gold] = 0, [ItemTypeV2.BlueprintRandom] = 0 };

    public int collectedScrap { get; set; }
    /// <summary>
    /// Indexed by the id given to AddManuals, which must lie from 0 to the number of book types
    /// less one.
    /// </summary>
    public int[] collectedManuals { get; } = new int[Enum.GetValues<ExpBookType>().Length];

    public float Get(ItemTypeV2 type) => resourceCollected.GetValueOrDefault(type);

    public void Add(ItemTypeV2 type, float amount) => resourceCollected[type] = Get(type) + amount;

    public void AddManuals(int amount, int id) => collectedManuals[id] += amount;

    /// <summary>
    /// Takes all or nothing: with 5 scrap, asking for 6 returns false and leaves 5.
    /// </summary>
    public bool SpendScrap(int amount)
    {
        if (collectedScrap < amount)
            return false;
        collectedScrap -= amount;
        return true;
    }
}
