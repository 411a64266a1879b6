namespace Threefold;

/// <summary>The base stats of one enemy. Loaded, but read by no feature.</summary>
public sealed class EnemyDataStatSheet : ISheetRow
{
    public int enemyID;
    public string name = "";
    public float hp;
    public float speed;
    public float atk;
    public int exp;
}
