namespace Threefold;

/// <summary>The Military combo's ultimate: two bomber drones.</summary>
public static class MilitaryUltimateRecipes
{
    /// <summary>The drone flies this high over the spot that it bombs, where its shadow lies.</summary>
    private static readonly Vector2 FlightHeight = new(0, 1.4f);

    private static readonly Template<BulletComboMilitary> Drone = BulletKit.Define(
        "combo_drone",
        kit =>
        {
            kit.Picture("fx/shadow", scale: 0.9f, order: BattleSorting.SkyShadows);
            var drone = kit.Picture("shots/combo_drone", order: BattleSorting.Effects + 1).Node;
            drone.LocalPosition = FlightHeight;
            return new BulletComboMilitary { picture = drone };
        }
    );

    [SkillRecipe]
    private static SkillComboMilitary MilitaryUltimate() => new() { bulletPrefab = Drone };
}
