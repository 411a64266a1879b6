namespace Threefold;

/// <summary>The Ninja combo's ultimate: a dog with a blade, and the speed boost that comes with it.</summary>
public static class NinjaUltimateRecipes
{
    /// <summary>Its art is drawn at the size of a hero's pet; on the field it stands a little taller.</summary>
    private const float DogScale = 1.25f;

    private static readonly Template<BulletComboNinjaDoggo> Dog = BulletKit.Define(
        "ninja_dog",
        kit => new BulletComboNinjaDoggo
        {
            animCharacter = kit
                .Node.AddChild("Dog")
                .Scaled(DogScale)
                .Add(new Rig("shots/ninja_dog") { SortByY = true }),
        }
    );

    private static readonly Template<BulletComboNinjaSlash> Slash = BulletKit.Define(
        "ninja_slash",
        kit => new BulletComboNinjaSlash
        {
            bulletEff = kit.Effect("ninja_slash", waits: true),
            targetLayerMask = LayerMask.Of(BattleLayers.Enemies, BattleLayers.EnemyBullets),
        }
    );

    /// <summary>The dog is loaded by its path when the ultimate first comes into play.</summary>
    [SkillRecipe]
    private static SkillComboNinja NinjaUltimate() =>
        new()
        {
            bulletPrefab = Slash,
            bulletDogName = $"bullets/{Dog.Name}",
            boostSpeedSkill = "ultimates/ninja_boost",
        };
}
