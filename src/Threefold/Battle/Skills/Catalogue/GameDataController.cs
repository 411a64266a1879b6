namespace Threefold;

/// <summary>The battle's designer data: the skill catalogue, what is offered from it, and the heroes.</summary>
public sealed class GameDataController : Singleton<GameDataController>
{
    public AllGameplaySkillData allSkillData { get; } = AllGameplaySkillData.Load();
    public EquipmentPassiveIngameData eqmPassiveData { get; } = EquipmentPassiveIngameData.Load();
    public AllCharacterStatData allCharacters { get; } = AllCharacterStatData.Load();

    public int[] firstSessionActiveSkills => allSkillData.firstSessionActiveSkills;
    public int[] artifactSkills => allSkillData.artifactSkills;
    public int[] activeSkills => allSkillData.activeSkills;
    public int[] passiveSkills => allSkillData.passiveSkills;
    public int[] ultimateComboSkills => allSkillData.ultimateComboSkills;
    public int[] maxLevelSkills => allSkillData.maxLevelSkills;

    /// <summary>None for an empty entry. An entry of another class is an error.</summary>
    public T? GetSkill<T>(int id)
        where T : BaseSkill => (T?)allSkillData.allSkills[id];

    public int GetUltimateComboID(SkillCombo combo) => ultimateComboSkills[(int)combo];

    public CharacterGameplayData[] GetSquadCharactersData(int[] ids) =>
        [.. ids.Select(id => allCharacters.allCharacters[id])];

    public int[] GetEquipmentSkillIds(EquipmentData item) => [.. eqmPassiveData.GetEquipmentSkillId(item)];
}
