/*
 * Holds one row of score settings, looked up by setStatID; its array columns start out empty
 * instead of null.
 */
namespace Threefold;

/// <summary>The score parameters of a battle.</summary>
public sealed class EnemyComboConstantSheet : ISheetRow
{
    public int setStatID;
    public float[] perfectKill = [];
    public int[] perfectPoint = [];
    public int killStreak;
    public int[] miniBossTime = [];
    public int[] bossTime = [];
    public int[] comboReachTime = [];
    public int noDeath;
}
