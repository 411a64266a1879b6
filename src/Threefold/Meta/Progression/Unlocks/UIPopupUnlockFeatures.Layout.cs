/*
 * Lays out the popup as a shade, a stretched close button and a column of content, with the
 * changing nodes kept in fields for SetView to fill and Reveal to fade in.
 */
namespace Threefold;

public sealed partial class UIPopupUnlockFeatures
{
    public static readonly Template<UIPopupUnlockFeatures> Recipe = Ui.Popup(() => new UIPopupUnlockFeatures());

    private readonly NewChapterItem chapterItem = new();
    private readonly Row featureItemsParent = Ui.Row().Spaced(Theme.GapSmall).Named("Features");
    private readonly UiNode featuresPanel;
    private readonly Label tapToCloseText = Ui.Text("tap_to_close").Named("TapHint");
    private readonly Button tapToCloseButton;
    private readonly Ribbon newChapterTitle = Ui.Ribbon("unlock_new_chapter", RibbonLook.Gold);
    private readonly Label newNewFeaturesTitle = Ui.Text("unlock_new_features", Theme.Title);

    private UIPopupUnlockFeatures()
    {
        // The title and the card row share one panel, so its Active flag alone removes both for a
        // chapter without features.
        featuresPanel = Ui.Column(newNewFeaturesTitle, featureItemsParent).Spaced(Theme.Gap).Named("FeaturesPanel");
        tapToCloseButton = new Button(HidePopup).Named("TapToClose").Stretch();
        var content = Ui.Column(newChapterTitle, chapterItem.View, featuresPanel, tapToCloseText)
            .Spaced(Theme.GapLarge)
            .Named("Content");
        popup = Ui.Layer(Ui.Shade().Tinted(Theme.Ink.WithAlpha(0.92f)), tapToCloseButton, content);
    }
}
