/*
 * Ties the tree template to its skill: each firing of SkillComboNature takes one tree and calls
 * its Shoot.
 */
namespace Threefold;

/// <summary>The Nature combo's ultimate: a healing tree.</summary>
public static class NatureUltimateRecipes
{
    private static readonly Template<BulletComboNature> Tree = BulletKit.Define(
        "combo_tree",
        kit =>
        {
            var grove = kit.Effect("combo_grove", waits: true);
            // The rig has its own child node because Shoot scales the tree by treeSize but the
            // effect by aoeRange.
            var tree = kit.Node.AddChild("Tree");
            return new BulletComboNature
            {
                Tree = tree,
                treeAnim = tree.Add(new Rig("shots/combo_tree") { SortByY = true }),
                bulletEff = grove,
                targetLayerMask = LayerMask.Of(BattleLayers.Heroes, BattleLayers.Enemies),
            };
        }
    );

    [SkillRecipe]
    private static SkillComboNature NatureUltimate() => new() { bulletPrefab = Tree };
}
