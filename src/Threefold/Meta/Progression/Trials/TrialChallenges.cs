namespace Threefold;

/// <summary>
/// The modifiers that a trial's battle starts with, for the menu to describe. Only the modifiers' templates are made
/// for it, not the whole catalogue of skills, which the menu has no other use for.
/// </summary>
public static class TrialChallenges
{
    private const string ModifierFolder = "modifiers/";

    private static readonly PerRun<Dictionary<int, BaseSkill>> Modifiers = new(() =>
        SkillLibrary
            .Names.Where(name => name.StartsWith(ModifierFolder, StringComparison.Ordinal))
            .Select(SkillLibrary.Get)
            .ToDictionary(skill => skill.id)
    );

    /// <summary>Makes the templates now, some milliseconds' work that would otherwise fall in a trial's first showing.</summary>
    public static void Prepare() => _ = Modifiers.Value;

    public static BaseSkill[] Of(GameplayModeConfig config) =>
        [
            .. config
                .globalSkillIds.Select(id =>
                    Modifiers.Value.GetValueOrDefault(id) ?? AllGameplaySkillData.Load().allSkills[id]
                )
                .OfType<BaseSkill>(),
        ];
}
