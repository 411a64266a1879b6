/*
 * Builds the home page's chapter panel: the picture as a button, with the number and name above
 * it. Build makes the view tree around the panel's own labels and image, so that SetView and
 * SetText can later fill them in place.
 */
namespace Threefold;

public sealed partial class UICurrentChapter
{
    private const float PanelWidth = 760;
    private const float PanelHeight = 820;
    private const float BobHeight = 14;
    private const float BobSeconds = 2.2f;

    private readonly Label txtNameChapter = Ui.Text("", Theme.Caption).Tinted(Theme.Yellow);
    private readonly Label txtPlace = Ui.Text("", Theme.Title);
    private readonly Image imgbg = new Image().Sized(ChapterPreviewDatas.Width, ChapterPreviewDatas.Height);

    private UICurrentChapter() { }

    public static UiNode Build()
    {
        var panel = new UICurrentChapter();
        // The picture drifts between 0 and 14 units, there and back, while it is active.
        panel.imgbg.WhileActive(island =>
            island.TweenAnchoredY(BobHeight, BobSeconds).From(0).Eased(Ease.InOutSine).Yoyo()
        );
        var view = new UiNode(
            nameof(UICurrentChapter),
            Ui.Pressable("CurrentChapter", BtnShowChapters, panel.imgbg).Anchor(Align.Bottom),
            Ui.Column(panel.txtNameChapter, panel.txtPlace).Spaced(0).StretchX().Anchor(Align.Top)
        ).Sized(PanelWidth, PanelHeight);
        view.Add(panel);
        return view;
    }
}
