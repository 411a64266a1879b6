namespace Threefold;

/// <summary>Step factors on the enemies' stats: difficulty L multiplies the entries 0 to L.</summary>
public sealed class EnemyMultiStatRemote
{
    public float[] multiHP = [1];
    public float[] multiAtk = [1];
}
