namespace Threefold;

/// <summary>Look-ups on the rows of the six slot sheets.</summary>
public static class TabulonExten
{
    /// <summary>The passive that a set brings at a tier: its id (-1 for none), then the values of its text.</summary>
    public static float[] GetByRarity(this equipment row, int tier) =>
        tier switch
        {
            1 => row.passive_Rare,
            2 => row.passive_Epic,
            3 => row.passive_Legendary,
            4 => row.passive_Ancient,
            _ => row.passive_Uncommon,
        };
}
