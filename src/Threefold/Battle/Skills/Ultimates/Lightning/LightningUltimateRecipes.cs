/*
 * Builds the orb's template, with its look from the kit and its behaviour from
 * BulletComboLighting, and gives it to a new SkillComboLighting, which shoots one orb each volley.
 */
namespace Threefold;

/// <summary>The Lightning combo's ultimate: a crackling orb.</summary>
public static class LightningUltimateRecipes
{
    private static readonly Template<BulletComboLighting> Orb = BulletKit.Define(
        "combo_orb",
        kit =>
        {
            kit.Halo(Theme.Blue, 2);
            kit.Picture("shots/combo_orb", order: BattleSorting.Effects + 1).Spinning(0.6f);
            kit.Effect("combo_orb_sparks");
            return new BulletComboLighting();
        }
    );

    [SkillRecipe]
    private static SkillComboLighting LightningUltimate() => new() { bulletPrefab = Orb };
}
