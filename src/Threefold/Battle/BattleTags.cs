namespace Threefold;

/// <summary>The node tags by which contacts and area searches tell what they have met.</summary>
public static class BattleTags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    /// <summary>A post of the fence round a boss fight.</summary>
    public const string Barrier = "Barrier";
    public const string Wall = "Wall";
}
