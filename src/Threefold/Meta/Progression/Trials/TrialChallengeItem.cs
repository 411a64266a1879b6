namespace Threefold;

/// <summary>One challenge of a trial: a modifier that the battle starts with, and what it does.</summary>
public class TrialChallengeItem : Component
{
    public const float Width = 420;
    public const float Height = 112;

    private const float IconSide = 72;

    private readonly Image icon = new Image().Sized(IconSide);
    private readonly Label text = Ui.Text(Ui.Literal(""), Theme.CardBody with { Size = 30 }).Left().Wrapped();

    public TrialChallengeItem() =>
        View = Ui.Card(Ui.Row(icon, text.Flex())).Sized(Width, Height).Named("Challenge").With(this);

    public Box View { get; }

    public string Text => text.Text;

    /// <summary>Shows the modifier's icon and its description, its own numbers filled in.</summary>
    public virtual void InitData(BaseSkill skill)
    {
        icon.Sprite = skill.icon;
        text.Text = skill.skillDescription;
    }
}
