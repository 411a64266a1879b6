namespace Threefold;

/// <summary>The base stats of one hero. Loaded, but read by no feature.</summary>
public sealed class AllCharacterBaseStatSheet : ISheetRow
{
    public int id;
    public string name = "";
    public float atk;
    public float hp;
    public float def;
    public float criticalRate;
    public float criticalDamage;
    public float damageReduction;
    public float cooldownReduction;
    public float moveSpeed;
    public float collectRange;
    public float damageBoost;
    public float xpBoost;
    public float regen;
}
