namespace Threefold;

/// <summary>A glass capsule of the chest's machine, with one reward in it.</summary>
public sealed class SkillSlotChest : UiNode
{
    private readonly Image iconSkill = new Image().Sized(112);
    private readonly Image iconValve = new("screens/cards/capsule_front");

    public SkillSlotChest(int index)
        : base($"Capsule{index}") =>
        this.Sized(150, 190).With(new Image("screens/cards/capsule_back"), iconSkill.Bobbing(3), iconValve);

    public void InitData(PlayerSkillsManager playerSkills, int idSkill) =>
        iconSkill.Sprite = playerSkills.Skill<BaseSkill>(idSkill).iconSkill;

    /// <summary>Whichever has the higher order is drawn over the other.</summary>
    public void ChangeOrderLayer(int iconSkillLayer, int iconValveLayer) =>
        (iconSkillLayer > iconValveLayer ? iconSkill : iconValve).SiblingIndex = Children.Count - 1;
}
