/*
 * Lays out the chapter list: a ring of chapters with arrows, the name and story of the centred
 * one, its three gifts and the select button. The constructor connects the ring's events to
 * SetInfoChapter, which picks between paired nodes: the gifts and the select button for an open
 * chapter, the grey gift and the lock text for a locked one.
 */
namespace Threefold;

public sealed partial class UIChaptersManager
{
    public static readonly Template<UIChaptersManager> Recipe = Ui.Popup(() => new UIChaptersManager());

    private const float DescriptionHeight = 110;
    private const float GiftSide = 150;
    private const float SelectWidth = 440;

    /// <summary>
    /// SetInfoChapter picks by index: 0 is the closed gift, 1 the open one.
    /// </summary>
    private readonly Sprite[] sprGifts = [Sprite.Load("items/gift_closed"), Sprite.Load("items/gift_open")];
    private readonly Carousel<SelectChapterListBox> list = SelectChapterListBox.Ring(scale: 0.7f);
    private readonly Label txtName = Ui.Text("", Theme.Title);
    private readonly Label txtDescription = Ui.Paragraph("");
    private readonly Label txtLock = Ui.Text("").Wrapped().Tinted(Theme.Orange);
    private readonly Image[] giftPictures = [.. ChapterQuests.Terms.Select(_ => new Image().Sized(GiftSide))];
    private readonly Image[] claimedMarks = [.. ChapterQuests.Terms.Select(_ => Ui.Icon("check_green"))];
    private readonly Label txtNumber;
    private readonly UiNode gift;
    private readonly UiNode lockedGift;
    private readonly ThemedButton selectButton;

    private UIChaptersManager()
    {
        list.CenteredChanged += SetInfoChapter;
        list.MoveEnded += OnMonthSnapTargetFinished;
        // Zip is lazy, so the marks are attached only when the row below spreads this sequence;
        // spreading it a second time would call With again on each picture.
        var gifts = giftPictures.Zip(claimedMarks, (picture, mark) => picture.With(mark.Anchor(Align.BottomRight)));
        gift = Ui.Pressable("Quests", BtnShowQuest, Ui.Row([.. gifts]).Spaced(Theme.GapHuge));
        lockedGift = new Image(sprGifts[0]).Sized(GiftSide).Tinted(Theme.Grey).With(Ui.Icon("lock"));
        selectButton = Ui.Button("select", ButtonLook.Primary, BtnSelect).Wide(SelectWidth);

        var dialog = Ui.Dialog(
            "",
            onClose: BtnBack,
            txtName,
            SelectChapterListBox.WithArrows(list.Masked()),
            new Stack(txtDescription).StretchX().Tall(DescriptionHeight),
            Ui.Well(gift, lockedGift),
            new Stack(selectButton, txtLock).StretchX().Tall(Theme.ButtonHeight)
        );
        txtNumber = dialog.Title;
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
