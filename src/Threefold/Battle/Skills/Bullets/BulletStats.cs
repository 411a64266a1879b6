namespace Threefold;

/// <summary>A skill's stats at one moment, which a bullet keeps for its life. Change one with <c>with</c>.</summary>
public readonly record struct BulletStats(
    float dmg,
    float dps,
    float bulletSpeed,
    float bulletSize,
    float aoeRange,
    float bulletDuration,
    int pierceCount,
    float critRate,
    float critDmg
);
