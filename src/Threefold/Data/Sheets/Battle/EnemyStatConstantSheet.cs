namespace Threefold;

/// <summary>How elites, mini-bosses and bosses differ from the crowd.</summary>
public sealed class EnemyStatConstantSheet : ISheetRow
{
    public int setStatID;
    public int[] eliteStat = [];
    public float[] eliteMulti = [];
    public int[] miniBossStat = [];
    public int[] bossStat = [];
}
