/*
 * Builds the frame, icon, badge and star row once in the constructor and exposes them, so that a
 * card fills the emblem by setting their sprites. The badge is a child of the frame and belongs to
 * it, while the icon and the stars hang on the emblem itself.
 */
namespace Threefold;

/// <summary>A skill's icon in its frame, with the badge of its combo and its level stars.</summary>
public sealed class SkillEmblem : UiNode
{
    public const float IconSide = 164;
    public const float EvolvedIconScale = 1.2f;

    public static readonly Vector2 FullSize = new(250, 296);

    public SkillEmblem()
        : base(nameof(SkillEmblem))
    {
        ComboBadge = new Image().Sized(84).Straddle(Align.TopLeft, 20, -20);
        Frame = new Image(ActiveFrame).Stretch().With(ComboBadge);
        Icon = new Image().Sized(IconSide).At(0, 30);
        Stars = new SkillStarLvAnimator().At(0, -106);
        this.Sized(FullSize.X, FullSize.Y).With(Frame, Icon, Stars);
    }

    public static Sprite ActiveFrame => Sprite.Load("screens/cards/emblem_active");
    public static Sprite PassiveFrame => Sprite.Load("screens/cards/emblem_passive");
    public static Sprite EvolvedFrame => Sprite.Load("screens/cards/emblem_evolved");
    public static Sprite HealFrame => Sprite.Load("screens/cards/emblem_heal");

    public Image Frame { get; }
    public Image Icon { get; }
    public Image ComboBadge { get; }
    public SkillStarLvAnimator Stars { get; }

    /// <summary>With no combo, the badge is hidden.</summary>
    public void ShowCombo(SkillCombo? combo)
    {
        // A null combo only switches the badge off and leaves its old sprite in place; the next
        // real combo sets the sprite anew.
        ComboBadge.Active = combo is not null;
        if (combo is { } family)
            ComboBadge.Sprite = SkillUi.ComboBadge(family);
    }
}
