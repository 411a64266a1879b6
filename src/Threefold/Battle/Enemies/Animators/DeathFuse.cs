namespace Threefold;

/// <summary>A dead enemy that is about to burst: how long it swells, and how far the burst will reach.</summary>
public readonly record struct DeathFuse(float Seconds, float Radius);
