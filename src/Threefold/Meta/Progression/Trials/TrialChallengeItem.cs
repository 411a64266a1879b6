namespace Threefold;

/// <summary>One challenge of a trial: a modifier that the battle starts with, and what it does.</summary>
public class TrialChallengeItem : Component
{
    public const float Width = 420;
    public const float Height = 112;

    private const float IconSide = 72;

    private readonly Image icon = new Image().Sized(IconSide);

    /// <summary>One line that slides when the description is longer than the card.</summary>
    private readonly DynamicText text = new("Words", Theme.CardBody with { Size = 30 }) { Motion = Marquee.Line };

    public TrialChallengeItem() =>
        View = Ui.Card(Ui.Row(icon, text.Flex())).Sized(Width, Height).Named("Challenge").With(this);

    public Box View { get; }

    public string Text => text.Text.Text;

    /// <summary>Shows the modifier's icon and its description, its own numbers filled in.</summary>
    public virtual void InitData(BaseSkill skill)
    {
        icon.Sprite = skill.icon;
        text.Text.Text = skill.skillDescription;
        text.Play();
    }
}
