/*
 * Resets, fills and then plays a timed announcement. LoadData hides the texts, blocks the menu and
 * drops the cards of the last showing; SetView then builds new cards and starts Reveal. Within
 * this class only Reveal lifts the block and enables the close button, so a reveal that is stopped
 * must be replaced by another, as SetView does.
 */
namespace Threefold;

/// <summary>
/// Announces the chapter just opened, and one after another the features that it opens. The menu takes no input
/// until the cards are out, and the popup closes only once its hint has appeared.
/// </summary>
public sealed partial class UIPopupUnlockFeatures : PopupSingleton<UIPopupUnlockFeatures>
{
    private const float StartSeconds = 0.2f;
    private const float FeaturesAfterSeconds = 1;
    private const float FeatureGapSeconds = 0.1f;
    private const float HintAfterSeconds = 2;
    private const float HintFadeSeconds = 1;

    private readonly UnlockFeaturesAsset unlockFeaturesAsset = UnlockFeaturesAsset.Load();
    private readonly ChapterPreviewDatas chapterPreviewDatas = ChapterPreviewDatas.Load();
    private readonly List<NewFeatureItem> currentNewFeatures = [];
    private List<FeatureType> features = [];
    private Routine? reveal;

    public override void LoadData()
    {
        InitView();
        // SetView only adds cards, so the row and the list must both be emptied here, or the cards
        // of the last showing would appear again.
        featureItemsParent.DestroyAllChildren();
        currentNewFeatures.Clear();
    }

    public void InitView()
    {
        UIMainMenuManager.instance?.ActiveBlockCanvas(true);
        newChapterTitle.Opacity = newNewFeaturesTitle.Opacity = tapToCloseText.Opacity = 0;
        tapToCloseButton.Interactable = false;
        chapterItem.InitView();
    }

    /// <param name="chapterIndex">The chapter just opened, counted from 0.</param>
    public void SetView(int chapterIndex)
    {
        // Not every routine: the framework's own showing of the popup runs on this component too.
        reveal?.Stop();
        features = unlockFeaturesAsset.GetFeatureData(chapterIndex).features;
        chapterItem.SetView(
            chapterIndex,
            ChapterDatas.GetNameChapter(chapterIndex),
            chapterPreviewDatas.spritePreviews[chapterIndex]
        );
        foreach (var type in features)
        {
            var feature = unlockFeaturesAsset.GetFeatureAsset(type);
            var card = new NewFeatureItem(type);
            featureItemsParent.AddChild(card.View);
            card.SetView(feature.icon, Localization.Get($"Language/{feature.featureName}"));
            currentNewFeatures.Add(card);
            // Done before Reveal gets to the cards, so none is seen at full size while the chapter
            // title fades in.
            card.InitView();
        }
        // Reveal reads the same flag: with no cards it skips the features part and its waits.
        featuresPanel.Active = currentNewFeatures.Count > 0;
        reveal = StartRoutine(Reveal());
    }

    private IEnumerable<Wait> Reveal()
    {
        yield return Wait.RealSeconds(StartSeconds);
        yield return Wait.For(newChapterTitle.TweenOpacity(1, NewChapterItem.timeShowDecor));
        chapterItem.ShowView();
        if (featuresPanel.Active)
        {
            yield return Wait.RealSeconds(FeaturesAfterSeconds);
            var title = newNewFeaturesTitle.TweenOpacity(1, NewChapterItem.timeShowDecor);
            title.Eased(Ease.OutCubic);
            yield return Wait.For(title);
            foreach (var card in currentNewFeatures)
            {
                // ShowView returns at once, so the entrances overlap: three cards start at about
                // 0, 0.1 and 0.2 s, though each takes about a second.
                card.ShowView();
                yield return Wait.RealSeconds(FeatureGapSeconds);
            }
        }
        // The menu is released here, but the close button stays off for about 3 s more: 2 s of
        // waiting and 1 s of fading in the hint.
        UIMainMenuManager.instance?.ActiveBlockCanvas(false);
        yield return Wait.RealSeconds(HintAfterSeconds);
        yield return Wait.For(tapToCloseText.TweenOpacity(1, HintFadeSeconds).From(0));
        tapToCloseButton.Interactable = true;
    }
}
