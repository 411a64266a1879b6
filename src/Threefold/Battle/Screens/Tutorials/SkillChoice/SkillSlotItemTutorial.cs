/*
 * Lays out the card in the constructor, and InitData then fills it for one skill and remembers the
 * popup that dealt it. A click passes the stored skill and slot back to that popup, which does the
 * closing. The card reads the player's skill but changes nothing in it. Its animator is exposed,
 * because the popup decides when the card appears, folds or celebrates.
 */
namespace Threefold;

/// <summary>A card of the demonstration skill choice: only the skill's emblem, name and the level it would reach.</summary>
public sealed class SkillSlotItemTutorial : PressButton
{
    private const float EmblemX = -352;
    private const float TextLeft = 300;

    private readonly Label skillName;
    private readonly Label skillDescription;
    /// <summary>
    /// Null until InitData has run; a click before that does nothing.
    /// </summary>
    private PopupSelectSkillTutorial? popupChooseSkill;

    public SkillSlotItemTutorial(string name)
        : base(name, onClick: null)
    {
        btnSelect = SkillUi.SelectPlate(ButtonLook.Plain).Anchor(Align.BottomRight, -Theme.Gap, 30);
        var body = Ui.Layer(
            new Image("screens/cards/card_active").Stretch(),
            SkillUi.CardName(TextLeft).Out(out skillName),
            SkillUi.CardDescription(TextLeft).Out(out skillDescription),
            btnSelect
        );
        var emblem = new SkillEmblem().At(EmblemX, 4);
        emblem.Frame.Sprite = SkillEmblem.ActiveFrame;
        skillIcon = emblem.Icon;
        var halo = new UiNode("Halo", Ui.Rays(Theme.Yellow, 1000), Ui.Glow(Theme.Orange, 760));
        // Gets the body, the emblem and the halo as separate nodes, so that it can animate them
        // independently of each other.
        skillSlotAnimator = Add(new SkillSlotSelectItemAnimator(this, body, emblem) { halo = halo });
        this.Sized(SkillSlotItem.CardSize.X, SkillSlotItem.CardSize.Y).Silenced();
        Body.With(body, halo, emblem);
        // Connected here because a base constructor call cannot refer to an instance method of the
        // object being built.
        Clicked += SelectSkill;
    }

    public SkillSlotSelectItemAnimator skillSlotAnimator { get; }

    /// <summary>The select plate, which the demonstration's hand presses.</summary>
    public Image btnSelect { get; }

    public int idSlot { get; private set; }
    public int idSkill { get; private set; }
    /// <summary>
    /// Counted from 0, where nextLevel counts from 1: a skill whose levelSkill is 0 gives 1 here
    /// and 2 there.
    /// </summary>
    public int nextLevelIndex { get; private set; }
    public int nextLevel { get; private set; }
    public string SkillName => skillName.Text;

    private Image skillIcon { get; }

    public void InitData(
        PopupSelectSkillTutorial popupChooseSkill,
        PlayerSkillsManager playerSkills,
        int idSkill,
        int idSlot
    )
    {
        (this.popupChooseSkill, this.idSkill, this.idSlot) = (popupChooseSkill, idSkill, idSlot);
        // Looked up by id in the player's own skills, so the card shows the level that would
        // follow the current one.
        var skill = playerSkills.Skill<BaseSkill>(idSkill);
        (nextLevelIndex, nextLevel) = (skill.levelSkill + 1, skill.levelSkill + 2);
        skillIcon.Sprite = skill.iconSkill;
        skillName.Text = skill.skillName;
        skillDescription.Text = skill.skillDescription;
        // Passes the count that starts from 1, since the stars need a number to show and not an
        // index.
        skillSlotAnimator.InitStarLevelData(nextLevel, isEvovle: false);
    }

    public void SelectSkill() => popupChooseSkill?.SelectSkillUpgade(idSkill, idSlot);
}
