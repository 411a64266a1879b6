namespace Threefold;

public sealed partial class UICharacterRewardController
{
    public static readonly Template<UICharacterRewardController> Recipe = Ui.Popup(() =>
        new UICharacterRewardController()
    );

    private readonly Image shinyEffect = Light("ui/rays", 2400);
    private readonly Image glowBigEffect = Light("ui/glow", 1500);
    private readonly Image glowSmallEffect = Light("ui/glow", 700);
    private readonly Image ringEffect = Light("fx/ring", 300);
    private readonly Image glowRingEffect = Light("fx/shockwave", 360);
    private readonly Image glareRingEffect = Light("fx/burst", 300);
    private readonly Image glaresEffect = Light("fx/sparkle", 300);
    private readonly Image bottomLightEffect = Light("ui/glow", 1000).Tall(320).At(0, -350);
    private readonly Image flashEffect = new Image(Color.White).Stretch().Faded(0);
    private readonly ParticleEffect particleEpic = new("ui_burst") { PlayOnEnable = false };
    private readonly ParticleEffect particleLegendary = new("ui_confetti") { PlayOnEnable = false };
    private readonly ChracterAvartarItem currentCharacterAvatar = new ChracterAvartarItem().Sized(640);
    private readonly RevealCaption caption = new RevealCaption().At(0, 520);
    private readonly ConvertTag convertTag = new ConvertTag().At(0, -540);
    private readonly UiNode stage;
    private readonly UiNode popupAlpha;
    private readonly Button hidePopupButton;

    private UICharacterRewardController()
    {
        stage = Ui.Layer(
            glowBigEffect,
            shinyEffect,
            glowSmallEffect,
            bottomLightEffect,
            ringEffect,
            glowRingEffect,
            glareRingEffect,
            currentCharacterAvatar,
            glaresEffect,
            new WorldView(particleEpic),
            new WorldView(particleLegendary),
            caption,
            convertTag
        );
        // Without a panel the content would appear only when the flash and the slam are over.
        transBG = stage;
        popup = popupAlpha = Ui.Layer(
            Ui.Screen(),
            stage,
            flashEffect,
            Ui.TapToClose(HideTask).Out(out hidePopupButton)
        );
    }

    private static Image Light(string sprite, float side) =>
        new Image(sprite) { Additive = true, Fit = ImageFit.Stretch }.Sized(side);
}
