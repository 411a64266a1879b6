namespace Threefold;

/// <summary>The sorting orders of the battlefield, from the back to the front.</summary>
public static class BattleSorting
{
    public const int Ground = -300;
    public const int GroundProps = -200;

    /// <summary>Cracks, pools, warnings and aim lines.</summary>
    public const int GroundEffects = ParticleEffect.GroundOrder;
    public const int Pickups = -50;

    /// <summary>Heroes, enemies and whatever else stands up, sorted among themselves by y.</summary>
    public const int Figures = 0;
    public const int Bullets = 100;
    public const int Effects = ParticleEffect.AirOrder;
    public const int Bars = 300;
    public const int Texts = 400;
}
