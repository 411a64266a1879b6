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
    public const int Effects = ParticleEffect.AirOrder;

    /// <summary>
    /// The heroes and the rings that they stand in are hidden by nothing on the field: not by the crowd, nor its
    /// numbers, nor the bursts, pools and bolts of the squad's own weapons, nor the bosses' shots, which still show
    /// all round a hero that stands in them.
    /// </summary>
    public const int HeroMarkers = Effects + 20;
    public const int Heroes = Effects + 30;

    /// <summary>What flies over the squad: the strike plane and the helicopter.</summary>
    public const int Sky = Heroes + 10;

    public const int Darkness = 250;
    public const int Bars = 300;
    public const int Texts = 400;
}
