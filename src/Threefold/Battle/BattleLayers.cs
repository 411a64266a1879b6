namespace Threefold;

/// <summary>The battle's physics layers, which of them meet, and the masks that area searches use.</summary>
public static class BattleLayers
{
    // Layer 0, where every new node starts, meets nothing.

    public const int Heroes = 1;

    /// <summary>Enemies, and the barrier posts and breakable boxes, which are enemy units too.</summary>
    public const int Enemies = 2;

    /// <summary>The triggers with which hero weapons hit enemies.</summary>
    public const int HeroBullets = 3;

    /// <summary>The solid circle of a shot that rebounds from, or ends at, the screen's edge or a wall.</summary>
    public const int BouncingHeroBullets = 4;

    public const int EnemyBullets = 5;
    public const int Walls = 6;

    /// <summary>The boxes that travel with the camera. Only bouncing shots meet them.</summary>
    public const int ScreenEdges = 7;

    public static LayerMask HeroMask { get; } = LayerMask.Of(Heroes);
    public static LayerMask EnemyMask { get; } = LayerMask.Of(Enemies);

    /// <summary>Sets the collision matrix. Called before the first figure enters a battle.</summary>
    public static void Install() =>
        Physics.Matrix = new CollisionMatrix()
            .Allow(Heroes, Enemies, EnemyBullets, Walls)
            .Allow(Enemies, Enemies, HeroBullets, Walls)
            .Allow(BouncingHeroBullets, Walls, ScreenEdges)
            // Some boss shots turn round at the barrier posts.
            .Allow(EnemyBullets, Enemies);
}
