namespace Threefold;

/// <summary>A kill-combo rank: the count that reaches it, its bonus and how long it lasts without a kill.</summary>
public sealed class EnemyComboDataSheet : ISheetRow
{
    public int id;
    public int mark;
    public float buffAmount;
    public float resetTime;
}
