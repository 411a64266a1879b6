/*
 * Builds the node tree of the hero reveal: the stage with its caption and convert tag, the stage's
 * flash, and a tap-to-close cover. The Recipe template runs the constructor, which keeps the nodes
 * that the playing half of the class later fades, scales and switches.
 */
namespace Threefold;

public sealed partial class UICharacterRewardController
{
    public static readonly Template<UICharacterRewardController> Recipe = Ui.Popup(() =>
        new UICharacterRewardController()
    );

    private readonly HeroRevealStage revealStage = new(
        new HeroRevealLook(
            HeroY: 0,
            FloorY: -350,
            HeroSide: 640,
            HeroEndY: -50,
            Soft: Ease.OutCubic,
            Sharp: Ease.Linear,
            ShineWithRing: false
        )
    );
    private readonly RevealCaption caption = new RevealCaption().At(0, 520);
    private readonly ConvertTag convertTag = new ConvertTag().At(0, -540);
    private readonly UiNode stage;
    private readonly UiNode popupAlpha;
    private readonly Button hidePopupButton;

    private UICharacterRewardController()
    {
        stage = revealStage.Build(caption, convertTag);
        // Without a panel the content would appear only when the flash and the slam are over.
        transBG = stage;
        // One node serves as both popup and popupAlpha, so a fade of popupAlpha takes the stage,
        // the flash and the closing tap with it.
        popup = popupAlpha = Ui.Layer(
            Ui.Screen(),
            stage,
            revealStage.Flash,
            Ui.TapToClose(HideTask).Out(out hidePopupButton)
        );
    }
}
