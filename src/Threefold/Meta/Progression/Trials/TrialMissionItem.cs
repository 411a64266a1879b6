namespace Threefold;

/// <summary>One mission of a trial, whose star it earns, with a mark that says whether it is done.</summary>
public class TrialMissionItem : Component
{
    private const float StarSide = 72;
    private const string starCompleted = TrialLooks.sprQuestCompleted;
    private const string starUncompleted = TrialLooks.sprQuestUncompleted;

    private readonly Image mark = new Image(starUncompleted).Sized(StarSide);
    private readonly Label text;

    /// <param name="textID">The term shown until <see cref="SetText"/> gives another.</param>
    public TrialMissionItem(string textID, params ReadOnlySpan<Node> extra)
    {
        text = Ui.Text(textID, Theme.CardBody).Left().Wrapped();
        View = Ui.Card(Ui.Row([mark, .. extra, text.Flex()])).StretchX().Named("Mission").With(this);
    }

    public Box View { get; }

    public string Text => text.Text;

    public bool IsCompleted { get; private set; }

    public virtual void InitData(bool questComplete, string textID = "")
    {
        IsCompleted = questComplete;
        mark.Sprite = Sprite.Load(questComplete ? starCompleted : starUncompleted);
        SetText(textID);
    }

    /// <summary>Shows the term, unless it is empty.</summary>
    public void SetText(string textID)
    {
        if (textID.Length > 0)
            text.Text = Localization.Get($"Language/{textID}");
    }
}

/// <summary>The mission that asks for a skill combo, with the combo's badge.</summary>
public sealed class TrialMissionComboItem : TrialMissionItem
{
    private const float ComboSide = 72;

    private readonly Image combo;

    public TrialMissionComboItem()
        : this(new Image().Sized(ComboSide)) { }

    private TrialMissionComboItem(Image combo)
        : base("mission_trial_clear_nature", combo) => this.combo = combo;

    public static string GetTextIDByCombo(SkillCombo skillCombo) =>
        skillCombo switch
        {
            SkillCombo.Military => "mission_trial_clear_military",
            SkillCombo.Lightning => "mission_trial_clear_lightning",
            SkillCombo.Ninja => "mission_trial_clear_ninja",
            _ => "mission_trial_clear_nature",
        };

    public void SetCombo(SkillCombo skillCombo)
    {
        combo.Sprite = SkillUi.ComboBadge(skillCombo);
        SetText(GetTextIDByCombo(skillCombo));
    }
}
