/*
 * Defines a single coin template and gives it to both of Lisa's skills, so a change to its body,
 * hitbox or trail shows in the flicked coins and in the rings alike.
 */
namespace Threefold;

/// <summary>Lisa's coins, one at a time and by the ring.</summary>
public static class LisaRecipes
{
    private static readonly Template<BulletCharLisaCoin> Coin = BulletKit.Define(
        "coin",
        kit =>
        {
            kit.BouncingBody(0.2f);
            kit.Hitbox(0.35f);
            kit.Trail(Theme.Yellow.WithAlpha(0.8f), width: 0.45f, seconds: 0.16f);
            return new BulletCharLisaCoin { bulletEff = kit.Frames("shots/coin", framesPerSecond: 14).Node };
        }
    );

    [SkillRecipe]
    private static SkillLisaCoinShoot CoinFlick() => new() { bulletPrefab = Coin };

    [SkillRecipe]
    private static SkillLisaFasterShoot Jackpot() => new() { bulletPrefab = Coin };
}
