namespace Threefold;

/// <summary>The card of the chapter just opened: its number, its name and its picture.</summary>
public sealed class NewChapterItem : Component
{
    public const float timeShowDecor = 0.25f;

    private const float Rise = 100;
    private const float PictureScale = 0.5f;
    private const float scaleItem = 1.2f;

    private readonly Label chapterIndexText = Ui.Text("", Theme.Heading).Named("ChapterNumber");
    private readonly Label chapterNameText = Ui.Text("", Theme.Title).Named("ChapterName");
    private readonly Image chapterIconImage = new Image().Sized(
        ChapterPreviewDatas.Width * PictureScale,
        ChapterPreviewDatas.Height * PictureScale
    );
    private readonly Label[] texts;

    public NewChapterItem()
    {
        texts = [chapterIndexText, chapterNameText];
        View = Ui.Column(chapterIconImage, Rising(chapterIndexText), Rising(chapterNameText))
            .Spaced(Theme.GapTiny)
            .Named("Chapter")
            .With(this);
    }

    public Column View { get; }

    public void SetView(int chapterIndex, string? chapterName, Sprite chapterIcon)
    {
        chapterIndexText.Text = $"{Localization.Get("Language/chapter")} {chapterIndex + 1}";
        chapterNameText.Text = chapterName ?? "";
        chapterIconImage.Sprite = chapterIcon;
    }

    public void InitView()
    {
        StopAllRoutines();
        chapterIconImage.LocalScale = Vector2.Zero;
        foreach (var text in texts)
            text.Opacity = 0;
    }

    public void ShowView() => StartRoutine(Reveal());

    private IEnumerable<Wait> Reveal()
    {
        const float T = timeShowDecor;
        yield return Wait.For(chapterIconImage.TweenScale(scaleItem, T).From(0).Eased(Ease.OutCubic));
        chapterIconImage.TweenScale(1, T).Eased(Ease.OutCubic);
        yield return Wait.RealSeconds(T / 3);
        foreach (var text in texts)
            FallIn(text, T);
    }

    /// <summary>A label in a holder of its own size, so that it can move inside it while the column holds still.</summary>
    public static UiNode Rising(Label label) => new UiNode($"{label.Name}Slot", label).Sized(900, 72);

    /// <summary>Moves the label down to its place from above while it fades in.</summary>
    public static void FallIn(UiNode label, float seconds)
    {
        label.TweenAnchoredY(0, seconds).From(Rise).Eased(Ease.OutCubic);
        label.TweenOpacity(1, seconds).From(0).Eased(Ease.OutCubic);
    }
}
