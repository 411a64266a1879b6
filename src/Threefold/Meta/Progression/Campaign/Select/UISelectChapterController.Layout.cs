/*
 * Builds the full-screen chapter picker: drifting clouds and a glow at the back, then a layer that
 * closes on a tap, then the content with the title, the ring of chapters, the quest rewards and
 * the choice. The entrance later fades in nodes kept in fields here, such as choice and
 * rewardsAlpha. Closing goes through Hide, which shrinks only the content, held as transBG, while
 * the whole layer fades.
 */
namespace Threefold;

public sealed partial class UISelectChapterController
{
    public static readonly Template<UISelectChapterController> Recipe = Ui.Popup(() => new UISelectChapterController());

    private const float TitleHeight = 200;
    private const float QuestWidth = 300;
    private const float QuestTextHeight = 100;
    private const float SelectWidth = 440;
    private const float GlowSide = 1400;
    private const float GlowY = 240;

    /// <summary>The side of the cloud tile, so that the drift starts again without a jump.</summary>
    private const float DecorTravel = 330;
    private const float DecorSeconds = 15;

    private readonly Carousel<SelectChapterListBox> listChapter = SelectChapterListBox.Ring(scale: 1);
    private readonly Label chapterIndexTxt = Ui.Heading("").Tinted(Theme.Yellow);
    private readonly Label chapterNameTxt = Ui.Text("", Theme.Title with { Size = 76 }).StretchX(Theme.GapLarge);
    private readonly Label unlockChapterRequiredTxt = Ui.Text("").Wrapped().Tinted(Theme.Orange);
    private readonly Label selectedChapterTxt = Ui.Heading("chapter_selected").Tinted(Theme.Green);
    private readonly UIRewardItem[] rewardItems = [.. ChapterQuests.Terms.Select(_ => new UIRewardItem())];
    private readonly Label[] chapterMissionRequiredTxts = [.. ChapterQuests.Terms.Select(term => Ui.Paragraph(term))];
    /// <summary>
    /// One card for each quest, in the order of the terms; the entrance delays each card by its
    /// index.
    /// </summary>
    private readonly UiNode[] rewardsAlpha;
    private readonly ThemedButton selectChapterBtn;
    private readonly UiNode choice;
    private readonly Button hidePopupBtn;
    private readonly UiNode popupAlpha;

    private UISelectChapterController()
    {
        listChapter.CenteredChanged += OnListCenteredContentChanged;
        rewardsAlpha = [.. rewardItems.Zip(chapterMissionRequiredTxts, QuestCard)];
        selectChapterBtn = Ui.Button("select", ButtonLook.Primary, SelectChapter).Wide(SelectWidth);
        // The button and the two texts share one place of fixed height, so changing which of them
        // is shown does not move the rest of the content.
        choice = new Stack(selectChapterBtn, selectedChapterTxt, unlockChapterRequiredTxt)
            .StretchX(Theme.GapHuge)
            .Tall(Theme.ButtonHeight);
        hidePopupBtn = Ui.TapToClose(Hide);

        // The two title texts sit in a plain node, where DropIn sets their heights itself.
        var content = Ui.Column(
                new UiNode("Title", chapterIndexTxt, chapterNameTxt).StretchX().Tall(TitleHeight),
                SelectChapterListBox.WithArrows(listChapter),
                Ui.Row([.. rewardsAlpha]).Blocking(),
                choice
            )
            .Spaced(Theme.GapLarge)
            .At(0, Theme.GapHuge);
        // The order matters: hidePopupBtn lies behind the content, so the buttons and the blocking
        // quest row keep their own taps, and a tap beside them closes the popup.
        popupAlpha = Ui.Layer(
                DriftingClouds(),
                Ui.Glow(Theme.Blue.WithAlpha(0.35f), GlowSide).At(0, GlowY),
                hidePopupBtn,
                content
            )
            .Backed(new Image(Theme.IndigoLight))
            .Blocking();
        (popup, transBG) = (popupAlpha, content);
    }

    private static UiNode QuestCard(UIRewardItem reward, Label quest) =>
        Ui.Well(reward, new Stack(quest).StretchX().Tall(QuestTextHeight)).Wide(QuestWidth);

    /// <summary>
    /// The image reaches 330 beyond its parent on each side, so the slide from -330 to 0 does not
    /// bare an edge.
    /// </summary>
    private static Image DriftingClouds() =>
        new Image("chapters/clouds")
            .Tiled()
            .Stretch(-DecorTravel)
            .WhileActive(decorMove =>
                decorMove.TweenAnchoredY(0, DecorSeconds).From(-DecorTravel).Eased(Ease.Linear).Loop()
            );
}
