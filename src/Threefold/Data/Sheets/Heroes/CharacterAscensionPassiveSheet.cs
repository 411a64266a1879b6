namespace Threefold;

/// <summary>The bonus of one ascension step of one hero.</summary>
public sealed class CharacterAscensionPassiveSheet : ISheetRow
{
    public int id;
    public int characterType;
    public int level;
    public string description = "";

    /// <summary>Kind and amount: 0 adds attack, 1 adds hit points, -1 is described by its own term.</summary>
    public int[] value = [];
}
