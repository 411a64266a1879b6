namespace Threefold;

/// <summary>The factors on the enemies' hit points and attack in a chapter.</summary>
public sealed class EnemyStatMultiplySheet : ISheetRow
{
    public int chapter;
    public float multiHP;
    public float multiAtk;
}
