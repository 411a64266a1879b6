/*
 * Builds the level-up screen's node tree once, in the constructor: title and caption, a column of
 * skill cards, and a row with the skill-list and reroll buttons. The pieces that move are handed
 * to AnimatorPopupChooseSkill, while the other half of the class fills the cards and decides when
 * each animation runs. The tutorial hint starts hidden inside the card column.
 */
namespace Threefold;

public sealed partial class PopupChooseSkill
{
    // The wings and the star stay clear of the bar above them, which says the level.
    private const float TitleY = 695;
    private const float PickCounterDrop = 58;
    private const float CardsY = -82;
    private const float ButtonsY = -786;

    private readonly PanelExpBar expBar;
    private readonly AnimatorPopupChooseSkill popupAnimator;
    private readonly Label txtCountReroll;
    private readonly Chip pickCounter = Ui.Chip(Ui.Literal(""), Theme.IndigoLight);
    /// <summary>
    /// Null once the first pick has destroyed the hint, so each use has to allow for that.
    /// </summary>
    private UiNode? objTutorial;

    public PopupChooseSkill(PanelExpBar expBar)
    {
        this.expBar = expBar;
        popupPause = new PopupSkillList(this);
        // One card for each option the manager can offer at a level. The array's length is also
        // the cap on the offers that InitSkilSelectList takes.
        skillSlots =
        [
            .. Enumerable
                .Range(0, PlayerSkillsManager.numberSkillSelectPerLevel)
                .Select(i => new SkillSlotItem($"Card{i}")),
        ];

        var title = new RigGraphic("screens/level_up_title") { PixelsPerUnit = Sprite.PixelsPerUnit }.At(0, TitleY);
        var caption = Ui.Text("level_up_title", Theme.Banner with { Size = 84 }).Wide(520).At(0, TitleY - 74);
        // The pick counter is a child of the caption, so whatever moves the caption carries the
        // counter along.
        caption.AddChild(pickCounter.Named("Pick").Straddle(Align.Bottom, 0, -PickCounterDrop));
        var cards = new Column(skillSlots).Spaced(Theme.GapLarge).At(0, CardsY);
        var skillList = Ui.Button("skill_list", ButtonLook.Dark, OpenPopupSkillList, Ui.Glyph("list"));
        var reroll = Ui.AdvertButton("reroll", RerollSkill).Silenced();
        txtCountReroll = reroll.AddRemainingLabel();
        objTutorial = new Image("ui/selection")
            .Named("Hint")
            .Stretch(-Theme.Gap)
            .Floating()
            .With(Ui.Chip("level_up_hint", Theme.Green).Straddle(Align.Bottom).Pulsing(1.12f))
            .Hidden();
        cards.AddChild(objTutorial);

        popupAnimator = new AnimatorPopupChooseSkill
        {
            levelUpTitle = title,
            titleCaption = caption,
            popupContent = cards,
            btnReroll = reroll,
            btnSkillList = skillList,
        };
        View = Frame(title, caption, cards, Ui.Row(skillList, reroll).Spaced(Theme.GapLarge).At(0, ButtonsY));
    }

    public UiNode View { get; }

    /// <summary>The cards, from the top.</summary>
    public SkillSlotItem[] skillSlots { get; }

    /// <summary>The list of owned skills, which is also the pause screen.</summary>
    public PopupSkillList popupPause { get; }
}
