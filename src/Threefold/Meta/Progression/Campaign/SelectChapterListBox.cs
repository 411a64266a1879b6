namespace Threefold;

/// <summary>A cell of a ring of chapters: the chapter's picture, grey and padlocked until it can be played.</summary>
public sealed class SelectChapterListBox : Component
{
    private const int CellsInRing = 5;
    private const float LockSide = 160;

    private readonly ChapterPreviewDatas previewsDatas = ChapterPreviewDatas.Load();
    private readonly Image previewChapter = new Image().Stretch();
    private readonly Image padlock = Ui.Icon("lock", LockSide);

    /// <summary>All the chapters in a ring as wide as its slot.</summary>
    /// <param name="scale">The size of the middle picture, as a share of the size it is drawn at.</param>
    public static Carousel<SelectChapterListBox> Ring(float scale)
    {
        var (width, height) = (ChapterPreviewDatas.Width * scale, ChapterPreviewDatas.Height * scale);
        return new Carousel<SelectChapterListBox>(
            CellsInRing,
            pitch: width * 0.76f,
            create: () => Create(width, height),
            contentCount: () => ChapterDatas.NUMBER_CHAPTER,
            bind: (cell, chapter) => cell.Show(chapter)
        )
        {
            SideScale = 0.55f,
            SideOpacity = 0.75f,
        }
            .StretchX()
            .Tall(height);
    }

    /// <summary>The ring with a button in each lower corner that turns it by one.</summary>
    public static UiNode WithArrows(Carousel ring) =>
        new Stack(
            ring,
            Ui.IconButton("left", onClick: () => ring.Step(-1)).Anchor(Align.BottomLeft, Theme.GapHuge, 0),
            Ui.IconButton("right", onClick: () => ring.Step(1)).Anchor(Align.BottomRight, -Theme.GapHuge, 0)
        ).StretchX();

    private static SelectChapterListBox Create(float width, float height)
    {
        var cell = new SelectChapterListBox();
        return new UiNode("Chapter", cell.previewChapter, cell.padlock).Sized(width, height).Add(cell);
    }

    private void Show(int chapter)
    {
        padlock.Active = chapter > ChapterDatas.Cache.unlockChapter;
        previewChapter.Sprite = previewsDatas.spritePreviews[chapter];
        previewChapter.Color = padlock.Active ? Theme.Grey : Color.White;
    }
}
