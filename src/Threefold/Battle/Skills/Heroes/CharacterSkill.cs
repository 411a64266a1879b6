/*
 * Builds a hero's skills from the templates in its charData, under one "Skills" child node, and
 * starts or stops them. The auto-attack and the gear's skills run as soon as they are generated,
 * while the button skill waits for its press. ActivateSkill and DeactivateSkill reach the button
 * and the auto-attack alone, and skip whichever has not been generated yet.
 */
namespace Threefold;

/// <summary>A hero's own skills, which stay out of the roster: the auto-attack, the button skill and what the gear grants.</summary>
public sealed class CharacterSkill(BaseCharacter host, Node skillObjParent) : Component
{
    /// <summary>None until the hero has entered the field, like the two skills.</summary>
    public UIButtonSkillChar? uIButtonSkillChar { get; private set; }
    public CharacterActiveSkill? activeSkill { get; private set; }
    public BaseSkillCharacterShoot? normalSkill { get; private set; }

    public static CharacterSkill AddTo(BaseCharacter host) =>
        host.Node.Add(new CharacterSkill(host, host.Node.AddChild("Skills")));

    public void GenerateCharNormalSkill()
    {
        normalSkill = host.charData.skillShoot.CreateFor(host, skillObjParent);
        normalSkill.Activate();
    }

    public void GenerateCharActicveSkill()
    {
        activeSkill = host.charData.skillActive.CreateFor(host, skillObjParent);
        uIButtonSkillChar = PlayerManager.Current.playerSkills.GetCharActicveSkillUI();
        // The two need each other: the button receives its skill, and the skill reports its
        // cooldown and refused presses to the button.
        uIButtonSkillChar.InitData(activeSkill);
        activeSkill.InitData(uIButtonSkillChar);
    }

    public void GenerateCharacterEquipmentSkill()
    {
        var gameData = GameDataController.Current;
        var worn = EquipmentDatas.Cache.GetPlayerEquipment(host.charID);
        Log.Info($"Get Player Eqm {worn.Length}");
        // One item may grant several ids, and an id that yields no skill is skipped.
        foreach (int id in worn.SelectMany(gameData.eqmPassiveData.GetEquipmentSkillId))
            gameData.GetSkill<BaseSkill>(id)?.CreateFor(host, skillObjParent).Activate();
    }

    public void ActivateSkill()
    {
        uIButtonSkillChar?.ActivateUI();
        normalSkill?.Activate();
    }

    public void DeactivateSkill()
    {
        uIButtonSkillChar?.DeActivateUI();
        normalSkill?.DeActivate();
    }
}
