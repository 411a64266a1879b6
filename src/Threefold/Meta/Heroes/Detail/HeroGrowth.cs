namespace Threefold;

/// <summary>How books raise a hero's level and shards its ascension.</summary>
public static class HeroGrowth
{
    /// <summary>The highest level index.</summary>
    public static int TopLevel => CharacterUpgradeSheet.Count - 1;

    /// <summary>The number of ascensions there are.</summary>
    public static int AscensionSteps => CharacterAscensionSheet.Count;

    public static bool IsTopLevel(CharacterData hero) => hero.levelUpgrape >= TopLevel;

    public static bool IsTopAscension(CharacterData hero) => hero.levelAscension >= AscensionSteps;

    /// <summary>The experience of that many books of each kind, common first.</summary>
    public static int Experience(IReadOnlyList<int> books) =>
        books.Select((count, kind) => count * ManualValueSheet.Get(kind).value).Sum();

    /// <summary>
    /// The level that so much experience, counted from level 0, reaches, and what is left over toward the next; at
    /// the top level everything is left over.
    /// </summary>
    public static (int Level, int Left) LevelOf(int experience)
    {
        int level = 0;
        while (level < TopLevel && experience >= CharacterUpgradeSheet.Get(level).manualCost)
            experience -= CharacterUpgradeSheet.Get(level++).manualCost;
        return (level, experience);
    }

    /// <summary>The shards of the next ascension: the hero's own first, then general ones for what they lack.</summary>
    public static (int Own, int General, int Total) AscensionCost(
        CharacterRarity rarity,
        int step,
        int ownShards,
        int generalShards
    )
    {
        int total = GameUtils.GetUpgrapeAscensionCost(rarity, step);
        int own = Math.Clamp(ownShards, 0, total);
        return (own, Math.Clamp(total - own, 0, Math.Max(0, generalShards)), total);
    }
}
