namespace Threefold;

/// <summary>A cell of the trials' ring: the three trials of one chapter, from the easiest down.</summary>
public sealed class ItemTrialsByChapter : Component
{
    /// <summary>How far from the middle a cell is quite dark.</summary>
    private const float FadeDistance = 5;

    private ItemTrialsByChapter(UIChooseTrialsController screen)
    {
        itemTrails = [.. Enumerable.Range(0, TrialDatas.MAX_DIFFICUTY_LENGTH).Select(d => new ItemTrials(screen, d))];
        contentRect = Ui.Column([.. itemTrails.Select(tile => tile.Button)]).Spaced(Theme.Gap);
    }

    /// <summary>What the entrance scales; the ring moves the cell's holder.</summary>
    public UiNode contentRect { get; }

    public UiNode canvasGroup => contentRect;

    public ItemTrials[] itemTrails { get; }

    /// <summary>The chapter shown, or <see cref="Carousel.NoContent"/>.</summary>
    public int chapter { get; private set; } = Carousel.NoContent;

    public static ItemTrialsByChapter Create(UIChooseTrialsController screen)
    {
        var cell = new ItemTrialsByChapter(screen);
        new UiNode("Chapter", cell.contentRect).Sized(ItemTrials.Width, Height).Add(cell);
        return cell;
    }

    public static float Height =>
        TrialDatas.MAX_DIFFICUTY_LENGTH * ItemTrials.Height + (TrialDatas.MAX_DIFFICUTY_LENGTH - 1) * Theme.Gap;

    public void Show(TrialsChapterData content)
    {
        chapter = content.chapter;
        foreach (var tile in itemTrails)
            tile.InitData(chapter);
    }

    public void FadeEff(int centerContentId)
    {
        float alpha = Math.Min(1, Math.Abs(centerContentId - chapter) / FadeDistance);
        foreach (var tile in itemTrails)
            tile.FadeTo(alpha);
    }
}
