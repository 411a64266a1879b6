namespace Threefold;

/// <summary>One capsule of the skill machine, with the icon of the skill in it.</summary>
public sealed class SkillSlotChest : Component
{
    /// <summary>The icon's longer side, in the machine's units.</summary>
    private const float IconSize = 1.2f;

    private readonly SpriteRenderer iconValve;
    private readonly SpriteRenderer iconSkill;

    public SkillSlotChest(Node node)
    {
        iconValve = node.Add(new SpriteRenderer("machine/capsule"));
        iconSkill = node.AddChild("Icon").Add(new SpriteRenderer());
        ChangeOrderLayer(iconSkillLayer: 2, iconValveLayer: 1);
    }

    public void InitData(PlayerSkillsManager playerSkills, int idSkill) =>
        Show(playerSkills.Skill<BaseSkill>(idSkill).iconSkill);

    public void Show(Sprite? icon)
    {
        iconSkill.Sprite = icon;
        if (icon?.WorldBounds is { } bounds)
            iconSkill.Node.SetScale(IconSize / MathF.Max(bounds.Width, bounds.Height));
    }

    public void ChangeOrderLayer(int iconSkillLayer, int iconValveLayer) =>
        (iconSkill.SortingOrder, iconValve.SortingOrder) = (iconSkillLayer, iconValveLayer);
}
