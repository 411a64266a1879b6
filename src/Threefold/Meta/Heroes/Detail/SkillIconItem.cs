/*
 * Shows a skill's icon on a plate, with a name below that stays hidden until SetContent receives
 * one.
 */
namespace Threefold;

/// <summary>One of a hero's skills: its icon on a round plate.</summary>
public sealed class SkillIconItem : UiNode
{
    private readonly Image icon;
    private readonly Label label = Ui.Text("", Theme.Small).Anchor(Align.Bottom, 0, -Theme.Gap).Hidden();

    public SkillIconItem(float side = 136)
        : base(nameof(SkillIconItem))
    {
        icon = new Image().Sized(side * 0.8f);
        this.Sized(side).With(new Image("heroes/skills/button").Stretch(), icon, label);
    }

    public void SetContent(Sprite? sprite, string? name)
    {
        // A null sprite keeps the icon already shown.
        if (sprite is not null)
            icon.Sprite = sprite;
        // A null or blank name leaves the label as it was, text and visibility alike.
        if (!string.IsNullOrWhiteSpace(name))
            (label.Text, label.Active) = (name, true);
    }
}
