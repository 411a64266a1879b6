/*
 * Builds the chest-opening screen: a drifting backdrop, a stage with the chest rig, its lights and
 * one particle effect per reveal tier, then the heading, hint, flash and skip button. The lights
 * start at zero opacity and the effects hidden. For each open, InitChest sets the title and has
 * PlayOpenChest tint the lights and activate the effect view at indexFx. The rig's Open event then
 * plays that effect and the flash.
 */
namespace Threefold;

public sealed partial class UIChestManager
{
    public static readonly Template<UIChestManager> Recipe = Ui.Popup(() => new UIChestManager());

    /// <summary>The tag of the backdrop's entrance, played each time the screen opens.</summary>
    public const string ParallaxTag = "showparallax";

    private const float ChestScale = 2.1f;
    private const float ChestY = -260;
    /// <summary>
    /// Works out at -260 + 330 = 70. The lights and effects are placed from it, so changing ChestY
    /// moves them along with the chest.
    /// </summary>
    private const float MouthY = ChestY + 330;
    private const float LightSide = 1700;

    /// <summary>One opening effect for each reveal tier: Common, Uncommon, Rare, Epic, and Legendary.</summary>
    private readonly ParticleEffect[] fxOpens =
    [
        .. Enumerable
            .Range(0, RevealTiers)
            .Select(tier => new ParticleEffect($"chest_open_{tier}") { PlayOnEnable = false }),
    ];

    /// <summary>
    /// Matches fxOpens index for index. The effects do not play on enable, because PlayOpenChest
    /// activates the view as the chest starts to move and the Open event plays the effect later.
    /// </summary>
    private readonly WorldView[] fxViews;
    private readonly Rig chestSkeleton;
    private readonly Image rays = Ui.Rays(Color.White, LightSide).At(0, MouthY).Faded(0);
    private readonly Image glow = Ui.Glow(Color.White, LightSide * 0.8f).At(0, MouthY).Faded(0);
    private readonly Image flash = new Image(Color.White).Stretch().Faded(0);
    private readonly Ribbon title = Ui.Ribbon("", RibbonLook.Gold).Wide(760);
    private readonly Chip pullCount = Ui.Tag(Ui.Literal(""));
    private readonly Label hint = Ui.Note("chest_opening");
    private readonly UiNode stage;
    private readonly UiNode animParallax;

    private UIChestManager()
    {
        var figure = new RigGraphic("chests/chest") { PixelsPerUnit = ChestScale * Sprite.PixelsPerUnit };
        chestSkeleton = figure.Rig;
        // Reveal waits in game seconds too, so the animation and the 5.6 s before the rewards keep
        // to the same clock.
        chestSkeleton.Clock = RigClock.Game;
        fxViews = [.. fxOpens.Select(OpeningEffect)];
        var floor = Ui.Glow(Theme.Mist.WithAlpha(0.3f), 1000).Tall(280).At(0, ChestY - 20);
        var sparkles = Ui.Effect("ui_sparkle", ChestScale * Sprite.PixelsPerUnit).At(0, MouthY - 60);
        stage = Ui.Layer([floor, glow, rays, sparkles, figure.At(0, ChestY), .. fxViews]);

        var heading = Ui.Column(title, pullCount).Spaced(Theme.Gap).Anchor(Align.Top, 0, -220);
        var skip = Ui.Button("skip", ButtonLook.Dark, BtnSkip)
            .Small()
            .Anchor(Align.BottomRight, -Theme.GapLarge, Theme.GapLarge);
        // Later layers lie over earlier ones, so the flash covers the chest and the texts but not
        // the skip button.
        popup = Ui.Layer(
                Backdrop().Out(out animParallax),
                stage,
                heading,
                hint.Anchor(Align.Bottom, 0, 360),
                flash,
                skip
            )
            .Blocking();
    }

    private static WorldView OpeningEffect(ParticleEffect effect) =>
        new WorldView(effect, ChestScale * Sprite.PixelsPerUnit).At(0, MouthY).Hidden();

    /// <summary>Two patterns that drift at different speeds behind a pool of light.</summary>
    private static UiNode Backdrop()
    {
        var far = new Image("result/pattern").Tiled().Stretch().Faded(0.5f);
        var near = new Image("result/pattern").Tiled().Stretch().Faded(0.35f);
        // Scaled by 1.6 and moved 2.5 times as fast (0.0025 against 0.001), so this pattern seems
        // closer than the far one.
        near.LocalScale = new Vector2(1.6f);
        return Ui.Layer(new Image(Theme.Indigo).Stretch(), far, near, Ui.Glow(Theme.IndigoLight, 2200).At(0, 100))
            .With(new BackGroundLoopMat(far, speed: 0.001f))
            .With(new BackGroundLoopMat(near, speed: 0.0025f))
            .OnTag(ParallaxTag, layer => layer.TweenScale(1, 0.6f).From(1.3f).Eased(Ease.OutCubic));
    }
}
