/*
 * Builds the nodes of the ascension reveal: a ribbon with the medal, a description well, the hero
 * stage that holds both, and a full-size close button. Nothing is timed here; SetView fills the
 * texts, while Reveal and Hide move, show and fade these nodes.
 */
namespace Threefold;

public sealed partial class UIPreviewAscension
{
    public static readonly Template<UIPreviewAscension> Recipe = Ui.Popup(() => new UIPreviewAscension());

    private const float AvatarY = 208;

    private readonly HeroRevealStage revealStage = new(
        new HeroRevealLook(
            HeroY: AvatarY,
            FloorY: -120,
            HeroSide: 620,
            HeroEndY: 158,
            Soft: Ease.OutQuad,
            Sharp: Ease.OutQuad,
            ShineWithRing: true
        )
    );
    private readonly LevelMedal medal = new(110);
    private readonly UiNode effectObject;
    private readonly Label description = Ui.Text("", Theme.Title).Wrapped();
    private readonly UiNode descriptionHolder;
    private readonly Label closeText = Ui.Text("tap_to_close", Theme.Caption)
        .Anchor(Align.Bottom, 0, 2 * Theme.GapHuge);
    private readonly Button closeButton;
    private readonly UiNode popupAlpha;
    private readonly UiNode stage;

    private UIPreviewAscension()
    {
        effectObject = Ui.Column(Ui.Ribbon("hero_ascended", RibbonLook.Gold).Wide(640), medal).At(0, 700);
        descriptionHolder = Ui.Well(description).Wide(Theme.DialogWidth).Anchor(Align.Center, 0, -40);
        stage = revealStage.Build(effectObject, descriptionHolder);
        // Starts without a handler; Reveal attaches one when its sequence is done.
        closeButton = new Button().Named("Close").Stretch();
        // popup and popupAlpha are the same node, so fading or scaling popupAlpha carries the
        // whole screen with it.
        popup = popupAlpha = Ui.Layer(Ui.Screen(), closeButton, stage, revealStage.Flash, closeText);
    }
}
