/*
 * Finds templates by a key made from the enum member's name in lower case, so renaming a member
 * also changes the asset names it looks for.
 */
namespace Threefold;

/// <summary>The templates of each hero's two skills, from content/assets/skills/heroes.</summary>
public static class HeroSkills
{
    public static BaseSkillCharacterShoot Shoot(CharacterType hero) =>
        SkillLibrary.Get<BaseSkillCharacterShoot>(NameOf(hero, "attack"));

    public static CharacterActiveSkill Active(CharacterType hero) =>
        SkillLibrary.Get<CharacterActiveSkill>(NameOf(hero, "skill"));

    private static string NameOf(CharacterType hero, string kind) =>
        $"heroes/{hero.ToString().ToLowerInvariant()}_{kind}";
}
