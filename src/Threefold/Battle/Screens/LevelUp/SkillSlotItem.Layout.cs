/*
 * Builds the node tree of one skill card in the constructor: a body with background, texts,
 * requirement panel and select plate, then a halo, then the emblem. Body, halo and emblem are
 * siblings because the animator scales and moves them separately. The content comes later from
 * InitData in the other half, and a press reaches SelectSkill through Clicked.
 */
namespace Threefold;

public sealed partial class SkillSlotItem
{
    public static readonly Vector2 CardSize = new(1000, 344);

    private const int MostRelatedSkills = 3;
    private const float EmblemX = -352;
    private const float TextLeft = 300;

    private readonly Image skillBg;
    private readonly Image skillBgSuggest;
    private readonly SkillEmblem emblem;
    private readonly Chip newTag;
    private readonly Label skillName;
    private readonly Label skillDescription;
    private readonly Row skillRequirePanel;
    private readonly Label txtSkillRequire;
    private readonly Image[] skillEvolveList = new Image[MostRelatedSkills];
    private readonly SkillSlotRecomendControll recomendFXControll;

    /// <summary>The whole card is the button.</summary>
    public SkillSlotItem(string name)
        : base(name, onClick: null)
    {
        // Not a button of its own: the marks controller receives it below and swaps its sprite.
        var select = SkillUi.SelectPlate(ButtonLook.Plain).Anchor(Align.BottomRight, -Theme.Gap, 30);
        skillRequirePanel = new Row([
            Ui.Text("", Theme.CardBody with { Size = 30, Wrap = false }).Out(out txtSkillRequire),
            .. skillEvolveList.Select((_, i) => RelatedSkill().Out(out skillEvolveList[i])),
        ])
            .Spaced(Theme.GapTiny)
            .Padded((Theme.GapSmall + 4, 4))
            .Backed(new Image("ui/card_inset"))
            .Anchor(Align.BottomLeft, TextLeft - Theme.GapTiny, 34);

        var body = Ui.Layer(
            new Image().Stretch(-36).Out(out skillBgSuggest),
            new Image().Stretch().Out(out skillBg),
            SkillUi.CardName(TextLeft).Out(out skillName),
            SkillUi.CardDescription(TextLeft).Out(out skillDescription),
            skillRequirePanel,
            select,
            new SkillSlotRecomendControll(select).Out(out recomendFXControll)
        );
        emblem = new SkillEmblem().At(EmblemX, 4);
        newTag = emblem.Frame.AddChild(Ui.Tag("skill_new").Anchor(Align.TopRight, 2, 30));
        var halo = new UiNode("Halo", Ui.Rays(Theme.Yellow, 1000), Ui.Glow(Theme.Orange, 760));

        // Must come after the emblem has been placed, since the animator reads the emblem's
        // position on construction and returns it there before each deal.
        skillSlotAnimator = Add(new SkillSlotSelectItemAnimator(this, body, emblem) { halo = halo });
        this.Sized(CardSize.X, CardSize.Y).Silenced();
        Body.With(body, halo, emblem);
        Clicked += SelectSkill;
    }

    public SkillSlotSelectItemAnimator skillSlotAnimator { get; }

    private static Image RelatedSkill() => new Image().Sized(76);

    private void Dress(string frame, Sprite emblemFrame, Color nameColor)
    {
        skillBg.Sprite = Sprite.Load(frame);
        emblem.Frame.Sprite = emblemFrame;
        skillName.Color = nameColor;
    }
}
