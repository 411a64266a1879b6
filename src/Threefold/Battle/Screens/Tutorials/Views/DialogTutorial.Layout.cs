/*
 * Builds the node tree that the conversation code animates: a shade, a full-screen button that
 * calls SkipText, a stage holding the portraits, the text panel and the speaker's name plate.
 * Field initializers make the portraits first, then the constructor wires the typewriter's
 * Finished event to OnTextShowed and assembles everything into popup. Portraits start hidden, and
 * the conversation code decides which one appears.
 */
namespace Threefold;

public sealed partial class DialogTutorial
{
    private const float PanelHeight = 340;
    private const float PanelBottom = 120;
    private const float PortraitHeight = 560;

    public static readonly Template<DialogTutorial> Recipe = Ui.Popup(() => new DialogTutorial());

    /// <summary>
    /// Character.None gets no entry, because it marks the edge of a conversation and not a speaker,
    /// so lookups must allow for a missing key.
    /// </summary>
    private readonly Dictionary<Character, UiNode> portraits = Enum.GetValues<Character>()
        .Where(speaker => speaker != Character.None)
        .ToDictionary(speaker => speaker, Portrait);

    private readonly Image shade = new Image(Theme.Shade.WithAlpha(0.55f)).Stretch();
    private readonly Label panelName = Ui.Heading("").Named("Speaker");
    private readonly UiNode panelNameGO;
    private readonly UiNode panel;
    private readonly Image nextButton;
    private readonly Typewriter textAnimatorPlayer;

    private DialogTutorial()
    {
        var textContent = Ui.Text("", Theme.CardBody with { Size = 44, Color = Theme.Indigo }).Left().Named("Line");
        textAnimatorPlayer = textContent.Add(new Typewriter(textContent));
        textAnimatorPlayer.Finished += OnTextShowed;
        // SetCharacter keeps the current portrait when a speaker has none, so charGo needs a real
        // node before the first line.
        charGo = portraits[Character.Crowboy];

        nextButton = new Image("tutorial/next")
            .Anchor(Align.BottomRight, -Theme.GapLarge, Theme.GapLarge)
            .WhileActive(mark =>
                mark.TweenAnchoredY(Theme.GapLarge + 14, 0.4f).From(Theme.GapLarge).Eased(Ease.InOutSine).Yoyo()
            );
        panel = new UiNode(textContent.Stretch(new Insets(56, 56, 96, 48)), nextButton)
            .Backed(new Image("ui/card"))
            .StretchX(Theme.GapLarge)
            .Tall(PanelHeight)
            .Anchor(Align.Bottom, 0, PanelBottom);
        // The panel's top edge is at 120 + 340 = 460, and the plate's bottom is at 416, so the two
        // overlap by 44.
        panelNameGO = new Stack(panelName)
            .Padded(new Insets(Theme.GapHuge, 0, Theme.GapHuge, Theme.GapSmall))
            .Tall(108)
            .Backed(new Image(ButtonLook.Primary.Sprite) { DetailScale = 0.85f })
            .Anchor(Align.BottomLeft, 520, PanelBottom + PanelHeight - 44);
        var stage = new UiNode("Stage")
            .With(portraits.Values)
            .Sized(500, PortraitHeight)
            .Anchor(Align.BottomLeft, Theme.Gap, PanelBottom + PanelHeight - 110);

        popup = Ui.Layer(shade, new Button(SkipText).Named("Next").Stretch(), stage, panel, panelNameGO)
            .Named("Conversation");
    }

    private static UiNode Portrait(Character speaker) =>
        new Image($"heroes/figures/{speaker}").Named($"{speaker}").Tall(PortraitHeight).Hidden();
}
