namespace Threefold;

/// <summary>The sorting orders of the battlefield, from the back to the front.</summary>
public static class BattleSorting
{
    public const int Ground = -300;
    public const int GroundProps = -200;

    /// <summary>What lies beyond a map's edges, and the edges over it.</summary>
    public const int MapCovers = -190;
    public const int MapEdges = -180;

    /// <summary>The shadows of clouds and of the plane.</summary>
    public const int SkyShadows = -150;

    /// <summary>Cracks, pools, warnings and aim lines.</summary>
    public const int GroundEffects = ParticleEffect.GroundOrder;
    public const int Pickups = -50;

    /// <summary>Enemies and whatever else stands up, sorted among themselves by y.</summary>
    public const int Figures = 0;
    public const int DamageNumbers = 30;

    public const int Bullets = 100;

    /// <summary>
    /// The heroes and the rings that they stand in are hidden neither by the crowd, nor by its numbers, nor by the
    /// squad's own shots; bursts in the air and the bosses' shots still go over them.
    /// </summary>
    public const int HeroMarkers = 140;
    public const int Heroes = 150;
    public const int Effects = ParticleEffect.AirOrder;
    public const int Darkness = 250;
    public const int Bars = 300;
    public const int Texts = 400;
}
