namespace Threefold;

/// <summary>One level of a skill. No file fills this table.</summary>
public sealed class SkillDataSheet : ISheetRow
{
    public int id;
    public string skillname = "";
    public string combo = "";
    public int level;
    public string skillDescript = "";
    public float damage;
    public int projectileCount;
    public float cooldown;
    public float bulletSpeed;
    public float bulletDuration;
    public float bulletSize;
    public float aoeRange;
    public int pierceCount;
}
