namespace Threefold;

public sealed partial class UIPreviewAscension
{
    public static readonly Template<UIPreviewAscension> Recipe = Ui.Popup(() => new UIPreviewAscension());

    private const float AvatarY = 208;

    private readonly Image shineImage = Light("ui/rays", 2400).At(0, AvatarY);
    private readonly Image bigGlowImage = Light("ui/glow", 1500).At(0, AvatarY);
    private readonly Image smallGlowImage = Light("ui/glow", 700).At(0, AvatarY);
    private readonly Image ringImage = Light("fx/ring", 300).At(0, AvatarY);
    private readonly Image glowRingImage = Light("fx/shockwave", 360).At(0, AvatarY);
    private readonly Image glareRing = Light("fx/burst", 300).At(0, AvatarY);
    private readonly Image glares = Light("fx/sparkle", 300).At(0, AvatarY);
    private readonly Image bottomLightImage = Light("ui/glow", 1000).Tall(320).At(0, -120);
    private readonly Image flashImage = new Image(Color.White).Stretch().Faded(0);
    private readonly ParticleEffect particleEpic = new("ui_burst") { PlayOnEnable = false };
    private readonly ParticleEffect particleLegendary = new("ui_confetti") { PlayOnEnable = false };
    private readonly ChracterAvartarItem avatarHolder = new ChracterAvartarItem().Sized(620);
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
        stage = Ui.Layer(
            bigGlowImage,
            shineImage,
            smallGlowImage,
            bottomLightImage,
            ringImage,
            glowRingImage,
            glareRing,
            avatarHolder,
            glares,
            new WorldView(particleEpic).At(0, AvatarY),
            new WorldView(particleLegendary).At(0, AvatarY),
            effectObject,
            descriptionHolder
        );
        closeButton = new Button().Named("Close").Stretch();
        popup = popupAlpha = Ui.Layer(Ui.Screen(), closeButton, stage, flashImage, closeText);
    }

    private static Image Light(string sprite, float side) =>
        new Image(sprite) { Additive = true, Fit = ImageFit.Stretch }.Sized(side);
}
