/*
 * Pairs each of two skills with the pooled bullet it fires: one arrow flies forward and hits by
 * its hitbox, the other is dropped in place.
 */
namespace Threefold;

/// <summary>Ah Cherry's bow and her rain of arrows.</summary>
public static class AhCherryRecipes
{
    private static readonly Template<BulletShootForward> Arrow = BulletKit.Define(
        "arrow",
        kit =>
        {
            kit.Hitbox(0.35f);
            kit.Trail(Color.Hex("#ffd0dc"), width: 0.3f, seconds: 0.15f);
            return new BulletShootForward { rotateEff = [kit.Picture("shots/arrow").Node] };
        }
    );

    /// <summary>
    /// Built without a hitbox, because BulletCharAhCherryArrowDrop deals its damage by a single
    /// circle cast when it lands.
    /// </summary>
    private static readonly Template<BulletCharAhCherryArrowDrop> FallingArrow = BulletKit.Define(
        "arrow_drop",
        kit => new BulletCharAhCherryArrowDrop
        {
            arrow = kit.Node.AddChild("Arrow").Add(new Rig("shots/arrow_drop") { SortByY = true }),
        }
    );

    [SkillRecipe]
    private static SkillAhCherryBow CherryBow() => new() { bulletPrefab = Arrow };

    [SkillRecipe]
    private static SkillAhCherryArrowRain ArrowRain() => new() { bulletPrefab = FallingArrow };
}
