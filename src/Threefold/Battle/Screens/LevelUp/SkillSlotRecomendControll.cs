/*
 * Shows a card's marks: two effects, two flags and the look of the select button. The card calls
 * InitData first to put them away, then the Show methods that fit its skill. Only the effect
 * methods switch the whole node on, so a flag needs one of them to be seen.
 */
namespace Threefold;

/// <summary>The flag and sparkles on a card that is worth picking, and the colour of its select button.</summary>
public sealed class SkillSlotRecomendControll : UiNode
{
    private readonly Image imgBtnSelect;
    private readonly UiNode recomendEffect;
    private readonly UiNode evolveEffect;
    private readonly Chip txtRecomend;
    private readonly Chip txtRecomendCombo;

    public SkillSlotRecomendControll(Image imgBtnSelect)
        : base("Marks")
    {
        this.imgBtnSelect = imgBtnSelect;
        this.Stretch()
            .With(
                Ui.Effect("ui_card_recommend").Out(out recomendEffect),
                Ui.Effect("ui_card_evolve").Out(out evolveEffect),
                Flag(Ui.Chip("", Theme.Red)).Out(out txtRecomend),
                Flag(Ui.Chip("", Theme.Blue, SkillUi.ComboBadge(default))).Out(out txtRecomendCombo)
            );
    }

    public void InitData()
    {
        // The effects are not reset here: hiding the node hides them, and either effect method
        // sets both.
        Active = txtRecomend.Active = txtRecomendCombo.Active = false;
        ShowButtonNormal();
    }

    public void ShowEvolveFx() => (Active, recomendEffect.Active, evolveEffect.Active) = (true, false, true);

    public void ShowRecomendFx() => (Active, recomendEffect.Active, evolveEffect.Active) = (true, true, false);

    /// <summary>
    /// Uses the same chip as ShowTxtRecomend, so a card carries one of the two texts at a time.
    /// </summary>
    public void ShowTxtEvolve() => ShowFlag(txtRecomend, Localization.Get("Language/skill_evolve_now"));

    public void ShowTxtRecomend() => ShowFlag(txtRecomend, Localization.Get("Language/skill_needed_to_evolve"));

    /// <summary>
    /// The count goes in as progress towards MAX_EVOLVE, and the badge replaces the default one
    /// from the constructor.
    /// </summary>
    public void ShowComboSuggest(Sprite badge, int count)
    {
        ShowFlag(
            txtRecomendCombo,
            Localization.Format("Language/skill_combo_count", count, PopupComboProgress.MAX_EVOLVE)
        );
        txtRecomendCombo.Icon.Sprite = badge;
    }

    public void ShowButtonRecomend() => imgBtnSelect.Sprite = ButtonLook.Primary.Sprite;

    public void ShowButtonNormal() => imgBtnSelect.Sprite = ButtonLook.Plain.Sprite;

    private static Chip Flag(Chip chip) => chip.Anchor(Align.TopRight, -Theme.GapLarge, 32).Pulsing(1.1f);

    private void ShowFlag(Chip flag, string text)
    {
        // Both flags sit at the same anchor and would overlap, so both go off before the wanted
        // one goes on.
        txtRecomend.Active = txtRecomendCombo.Active = false;
        (flag.Active, flag.Caption.Text) = (true, text);
    }
}
