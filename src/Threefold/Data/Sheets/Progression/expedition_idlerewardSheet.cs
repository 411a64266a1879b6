namespace Threefold;

/// <summary>What an hour of expedition is worth, by chapters cleared.</summary>
public sealed class expedition_idlerewardSheet : ISheetRow
{
    public int idChapter;
    public int reward_gold;
    public int reward_xp;
    public int reward_blueprint;
    public float reward_equipment;
}
