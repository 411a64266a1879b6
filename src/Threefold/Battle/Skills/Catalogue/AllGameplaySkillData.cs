using Newtonsoft.Json;

namespace Threefold;

/// <summary>The skill catalogue: every template by its id, and the lists of ids that the offers draw from.</summary>
public sealed class AllGameplaySkillData
{
    public const string Path = "assets/battle/skill_offers.json";

    private static readonly PerRun<AllGameplaySkillData> Loaded = new(Read);

    public required int[] activeSkills { get; init; }
    public required int[] passiveSkills { get; init; }
    public required int[] artifactSkills { get; init; }
    public required int[] firstSessionActiveSkills { get; init; }

    /// <summary>One for each <see cref="SkillCombo"/>.</summary>
    public required int[] ultimateComboSkills { get; init; }

    /// <summary>The cards offered when nothing else can be. The first also pads a chest.</summary>
    public required int[] maxLevelSkills { get; init; }

    /// <summary>Given at the start of every battle.</summary>
    public required int[] startGaneSkillIds { get; init; }

    /// <summary>What the revive machine gives in place of a revive.</summary>
    public required int reviveMachineHeal { get; init; }

    /// <summary>Indexed by id; an id that no skill has is empty.</summary>
    [JsonIgnore]
    public BaseSkill?[] allSkills { get; private set; } = [];

    public static AllGameplaySkillData Load() => Loaded.Value;

    private static AllGameplaySkillData Read()
    {
        var skills = SkillLibrary
            .Names.Select(SkillLibrary.Get)
            .Where(skill => skill.id != BaseSkill.None)
            .Concat(EquipmentPassiveIngameData.Load().Skills)
            .ToList();

        var catalogue = Content.ReadJson<AllGameplaySkillData>(Path);
        catalogue.allSkills = new BaseSkill?[skills.Max(skill => skill.id) + 1];
        foreach (var skill in skills)
        {
            if (catalogue.allSkills[skill.id] is { } holder)
                throw new ContentException(SkillLibrary.FileOf(holder.Node.Name), $"has the id of {skill.Node.Name}");
            catalogue.allSkills[skill.id] = skill;
        }
        return catalogue;
    }
}
