namespace Threefold;

public sealed partial class PopupSelectSkillTutorial
{
    // The wings and the star stay clear of the bar above them, which says the level.
    private const float TitleY = 695;
    private const float CardsY = -82;
    private const float HandOffset = 60;

    private static readonly Color colorClicked = Theme.Mist;

    private readonly Graphic bgFade = Ui.Shade();
    private readonly UiNode handObj;
    private readonly AnimatorPopupChooseSkill popupAnimator;

    public PopupSelectSkillTutorial()
    {
        skillSlots = [.. Enumerable.Range(0, DemoSkills.Length).Select(i => new SkillSlotItemTutorial($"Card{i}"))];
        var title = new RigGraphic("screens/level_up_title") { PixelsPerUnit = Sprite.PixelsPerUnit }.At(0, TitleY);
        var caption = Ui.Text("level_up_title", Theme.Banner with { Size = 84 }).Wide(520).At(0, TitleY - 74);
        var cards = new Column(skillSlots).Spaced(Theme.GapLarge).At(0, CardsY);
        handObj = skillSlots[PickedSlot].btnSelect.AddChild(TutorialHand.Still().At(HandOffset, -HandOffset / 2));
        // The demonstration offers no reroll and no list; the animator moves them all the same.
        UiNode[] absent = [new UiNode("NoReroll").Hidden(), new UiNode("NoList").Hidden()];
        popupAnimator = new AnimatorPopupChooseSkill
        {
            levelUpTitle = title,
            titleCaption = caption,
            popupContent = cards,
            btnReroll = absent[0],
            btnSkillList = absent[1],
        };
        bgDark = bgFade;
        View = Ui.Layer([bgFade, title, caption, cards, .. absent])
            .Named(nameof(PopupSelectSkillTutorial))
            .Hidden()
            .With(this);
    }

    public UiNode View { get; }

    /// <summary>The cards, from the top.</summary>
    public SkillSlotItemTutorial[] skillSlots { get; }
}
