namespace Threefold;

/// <summary>How the roster treats a template when it is added.</summary>
public enum SkillTier
{
    /// <summary>Offered at a level-up; takes an active or a passive slot.</summary>
    SelectableSkill,

    /// <summary>Takes the place of the skill that it evolves from.</summary>
    EvovledSkill,
    UltimateComboSkill,
    CharacterSkill,
    ArtifactSkill,
    EquipmentSkill,
    BuffSkill,

    /// <summary>Activated on the template itself and never owned, so it can be taken again.</summary>
    SkillUseOnce,

    /// <summary>A modifier of a battle mode or a trial.</summary>
    EnviromentSkill,
}
