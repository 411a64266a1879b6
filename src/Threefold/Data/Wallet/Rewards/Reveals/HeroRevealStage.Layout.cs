/*
 * Creates the nodes of the reveal and stacks them for display. The constructor places lights and
 * figure by the look, Build layers them, and Reset, SlamIn and LightUp then animate these same
 * nodes. Flash is not part of what Build returns, so the owner has to add it to the screen itself.
 */
namespace Threefold;

public sealed partial class HeroRevealStage
{
    private readonly HeroRevealLook look;
    private readonly ParticleEffect particleEpic;
    private readonly ParticleEffect particleLegendary;

    public HeroRevealStage(HeroRevealLook look)
    {
        this.look = look;
        Shine = Light("ui/rays", 2400).At(0, look.HeroY);
        BigGlow = Light("ui/glow", 1500).At(0, look.HeroY);
        SmallGlow = Light("ui/glow", 700).At(0, look.HeroY);
        // Reset scales the ring to 0.5 and SlamIn grows it to 3.2, so it spreads from 150 to 960.
        Ring = Light("fx/ring", 300).At(0, look.HeroY);
        GlowRing = Light("fx/shockwave", 360).At(0, look.HeroY);
        GlareRing = Light("fx/burst", 300).At(0, look.HeroY);
        Glares = Light("fx/sparkle", 300).At(0, look.HeroY);
        BottomLight = Light("ui/glow", 1000).Tall(320).At(0, look.FloorY);
        // Stays invisible until SlamIn starts it at 0.7 and fades it out.
        Flash = new Image(Color.White).Stretch().Faded(0);
        // Neither effect may start on being shown: LightUp picks one by rarity and plays it when
        // the figure lights up.
        particleEpic = new("ui_burst") { PlayOnEnable = false };
        particleLegendary = new("ui_confetti") { PlayOnEnable = false };
        Hero = new ChracterAvartarItem().Sized(look.HeroSide);
    }

    public Image Shine { get; }
    public Image BigGlow { get; }
    public Image SmallGlow { get; }
    public Image Ring { get; }
    public Image GlowRing { get; }
    public Image GlareRing { get; }
    public Image Glares { get; }
    public Image BottomLight { get; }

    /// <summary>The white flash of the slam; the popup lays it over its whole screen.</summary>
    public Image Flash { get; }

    public ChracterAvartarItem Hero { get; }

    /// <summary>The lights, the figure and its particles in drawing order, with <paramref name="over"/> on top.</summary>
    public UiNode Build(params ReadOnlySpan<Node> over) =>
        Ui.Layer([
            BigGlow,
            Shine,
            SmallGlow,
            BottomLight,
            Ring,
            GlowRing,
            GlareRing,
            Hero,
            Glares,
            new WorldView(particleEpic).At(0, look.HeroY),
            new WorldView(particleLegendary).At(0, look.HeroY),
            .. over,
        ]);

    private static Image Light(string sprite, float side) =>
        new Image(sprite) { Additive = true, Fit = ImageFit.Stretch }.Sized(side);
}
