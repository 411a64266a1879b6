/*
 * Builds the bullets of two skills as a chain: the gun skill fires its round directly, while the
 * summoning skill places soldiers that are bullets themselves and fire a round of their own.
 */
namespace Threefold;

/// <summary>Apex's gun and the soldiers he calls in.</summary>
public static class ApexRecipes
{
    private static readonly Template<BulletShootForward> Round = DefineRound("smg_round", Theme.Yellow, width: 0.24f);

    private static readonly Template<BulletShootForward> SoldierRound = DefineRound(
        "soldier_round",
        Color.Hex("#ffe9a8"),
        width: 0.18f
    );

    private static readonly Template<BulletCharApexSoldierGun> Soldier = BulletKit.Define(
        "soldier",
        kit =>
        {
            // The figure is a child of its own because the soldier turns by flipping its scale.
            // The muzzle hangs on the rig and flips with it, while the centre sits on the root and
            // stays put, which keeps the aim's origin steady.
            var figure = kit.Node.AddChild("Figure");
            var rig = figure.Add(new Rig("shots/soldier") { SortingOrder = BattleSorting.Figures, SortByY = true });
            return new BulletCharApexSoldierGun
            {
                bulletPrefab = SoldierRound,
                center = kit.Node.AddChild(new Node("Center") { LocalPosition = new(0, 0.45f) }),
                spawnBullet = rig.Attach("muzzle", new Node("Muzzle")),
                mainObj = figure,
                animCharacter = rig,
            };
        }
    );

    [SkillRecipe]
    private static SkillApexShooting ApexSmg() => new() { bulletPrefab = Round };

    [SkillRecipe]
    private static SkillApexSummon ApexSquad() => new() { bulletPrefab = Soldier };

    /// <summary>
    /// Both rounds share hitbox, picture and trail time, and differ only in trail colour and width.
    /// </summary>
    private static Template<BulletShootForward> DefineRound(string name, Color trail, float width) =>
        BulletKit.Define(
            name,
            kit =>
            {
                kit.Hitbox(0.25f);
                kit.Trail(trail, width, seconds: 0.08f);
                return new BulletShootForward { rotateEff = [kit.Picture("shots/slug", scale: 0.8f).Node] };
            }
        );
}
