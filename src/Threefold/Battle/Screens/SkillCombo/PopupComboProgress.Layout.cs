/*
 * Builds the popup's view. The ultimate's icon and the gauge are made here and handed to
 * AnimatorPopupComboPogress for placing, while the fields keep hold of them so that ShowPopup and
 * its routine can change them.
 */
namespace Threefold;

public sealed partial class PopupComboProgress
{
    private readonly AnimatorPopupComboPogress popupAnimator;
    private readonly Image uiUltimateIcon = new Image().Sized(176).Gleaming();
    private readonly Image comboProgress;
    private readonly Label textProgress;
    private readonly ThemedButton btnClose;

    public PopupComboProgress()
    {
        var gauge = Ui.Bar(Color.White, height: 84).Wide(560).At(0, -232);
        (comboProgress, textProgress) = (gauge.Filling, gauge.Caption);
        textProgress.Style = Theme.Heading;
        popupAnimator = new AnimatorPopupComboPogress(uiUltimateIcon, gauge);
        btnClose = Ui.Button("claim", ButtonLook.Confirm, ClosePopup).Named("Close").Wide(460).At(0, -740);
        // The button is a sibling of the machine, so the machine's shaking does not move it.
        View = Ui.Layer(popupAnimator, btnClose.Pulsing()).Named(nameof(PopupComboProgress)).Hidden().With(this);
    }

    public UiNode View { get; }
}
