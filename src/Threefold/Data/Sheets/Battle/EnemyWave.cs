namespace Threefold;

/// <summary>A stretch of battle time and its spawn groups. The arrays are parallel, one entry for each group.</summary>
public class EnemyWave : ISheetRow
{
    /// <summary>The chapter or mode number x 1000 + the index of the wave.</summary>
    public int waveID;
    public int startTime;
    public int duration;
    public int[] enemyID = [];
    public int[] groupType = [];
    public int[] eps = [];
    public int[] pps = [];
    public int[] spawnTime = [];
    public float bhr;
}
