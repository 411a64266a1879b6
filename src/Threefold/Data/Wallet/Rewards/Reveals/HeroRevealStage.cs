namespace Threefold;

/// <summary>Where a reveal stands its figure and lights, and how they move.</summary>
/// <param name="HeroY">The height of the figure and of the lights around it when it slams in.</param>
/// <param name="FloorY">The height of the floor light.</param>
/// <param name="HeroSide">The size of the figure.</param>
/// <param name="HeroEndY">Where the figure rises to as the lights burst.</param>
/// <param name="Soft">The ease of the glows, the rings, the floor light and the figure's rise.</param>
/// <param name="Sharp">The ease of the glare ring and of the shine's dimming.</param>
/// <param name="ShineWithRing">The shine comes up as the ring starts to grow, rather than on its own delay.</param>
public readonly record struct HeroRevealLook(
    float HeroY,
    float FloorY,
    float HeroSide,
    float HeroEndY,
    Ease Soft,
    Ease Sharp,
    bool ShineWithRing
);

/// <summary>
/// The stage of a hero's reveal: the figure slams in as a silhouette under a flash, then the lights burst around it
/// in its rarity's colours and it lights up and cheers.
/// </summary>
public sealed partial class HeroRevealStage
{
    private const float RingDelay = 0.3f;

    /// <summary>Seconds from the start of <see cref="LightUp"/> to the burst of the lights.</summary>
    public const float Burst = 0.6f;

    public bool IsLegendary { get; private set; }

    /// <summary>Colours the lights: shine and small glow, big glow, floor light, rings. Only a legendary hero has glares.</summary>
    public void SetRarity(CharacterRarity rarity, IReadOnlyList<Color> colors)
    {
        IsLegendary = rarity == CharacterRarity.Legendary;
        Shine.Color = SmallGlow.Color = colors[0];
        BigGlow.Color = colors[1];
        BottomLight.Color = colors[2];
        Ring.Color = GlowRing.Color = colors[3];
        GlareRing.Active = Glares.Active = IsLegendary;
        GlowRing.Active = !IsLegendary;
    }

    /// <summary>Puts the hero's figure at its start and every light out, at its starting size.</summary>
    public void Reset(CharacterAsset hero)
    {
        Hero.InitData(hero.skeletonGraphic);
        Hero.SetPosition(new Vector2(0, look.HeroY));
        (UiNode Light, float Scale)[] lights =
        [
            (BottomLight, 1),
            (BigGlow, 1),
            (SmallGlow, 1),
            (Shine, 1),
            (Ring, 0.5f),
            (GlowRing, 0.5f),
            (Glares, 0.1f),
            (GlareRing, 0.7f),
        ];
        foreach (var (light, scale) in lights)
        {
            light.KillTweens();
            light.Faded(0).SetScale(scale);
        }
    }

    /// <summary>The flash, the silhouette falling into place and the glows and ring coming up.</summary>
    public void SlamIn()
    {
        Flash.TweenOpacity(0, 0.5f).From(0.7f).Eased(Ease.OutCubic);
        Fade(BottomLight, 1, 0.2f);
        Hero.SetColor(Color.Black);
        Hero.TweenScale(1, 0.5f).From(4).Eased(Ease.OutExpo);
        Fade(BigGlow, 1, 1, RingDelay);
        Fade(SmallGlow, 1, 1, RingDelay);
        Fade(Ring, 1, 0.5f, RingDelay);
        var ring = Grow(Ring, 3.2f, 0.5f, RingDelay);
        if (look.ShineWithRing)
            ring.OnStart(() => ShineUp(0));
        else
            ShineUp(RingDelay);
    }

    /// <summary>The glows fade, the rings and glares burst and the figure rises, takes its colours and cheers.</summary>
    public void LightUp()
    {
        Fade(BigGlow, 0, 2, Burst);
        Fade(SmallGlow, 0, 2, Burst);
        Fade(Ring, 0, 2, Burst);
        Grow(Shine, 0.5f, 0.5f, Burst);
        Fade(Shine, 0.4f, 2, Burst).Eased(look.Sharp);
        Hero.TweenAnchoredY(look.HeroEndY, 0.2f).Eased(look.Soft).Delay(Burst);
        Hero.StartColorEffect((IsLegendary ? particleLegendary : particleEpic).Play);
        Fade(GlowRing, 1, 0.2f, Burst);
        Grow(GlowRing, 3.2f, 0.7f, Burst);
        Fade(GlowRing, 0, 0.2f, 1);
        Fade(GlareRing, 1, 0.2f, Burst).Eased(look.Sharp);
        Grow(GlareRing, 5, 0.5f, Burst).Eased(look.Sharp);
        GlareRing.TweenRotation(45, 0.5f).From(-45).Eased(look.Sharp).Delay(Burst);
        Fade(GlareRing, 0, 0.4f, 0.85f).Eased(look.Sharp);
        Grow(Glares, 5, 0.5f, Burst);
    }

    private void ShineUp(float delay) => Fade(Shine, 1, 1, delay).Eased(Ease.OutExpo);

    private Tween Fade(UiNode light, float to, float seconds, float delay = 0) =>
        light.TweenOpacity(to, seconds).Eased(look.Soft).Delay(delay);

    private Tween Grow(UiNode light, float to, float seconds, float delay) =>
        light.TweenScale(to, seconds).Eased(look.Soft).Delay(delay);
}
