/*
 * Maps each kind of hazard to a template that WarningEnviroment looks up and starts by calling
 * InitData on its prototype. The component a recipe ends with decides where the copy goes: most
 * hang under the node that travels with the camera, while framed looks go on the screen canvas.
 * Freezing does both.
 */
using Orvanta;

namespace Threefold;

/// <summary>The recipes of the hazardous environments' looks.</summary>
public static class ScreenEffects
{
    private const float DimmestPulse = 0.65f;
    private const float PulseSeconds = 1.8f;

    /// <summary>Makes the darkness reach past the view even when the squad stands in a corner of it.</summary>
    private const float DarknessScale = 10;

    /// <summary>
    /// None and unlisted values give null, which WarningEnviroment skips, so no look appears.
    /// </summary>
    public static EnumResource<ScreenEffectType, Template<BaseEnviromentEffect>?> Table { get; } =
        new(type =>
            type switch
            {
                ScreenEffectType.Contaminated => Frame("field/screen/contaminated", "screen_spores"),
                ScreenEffectType.Rain => new(
                    "Rain",
                    node => node.With(new ParticleEffect("screen_rain")).Add(new BaseEnviromentEffect())
                ),
                ScreenEffectType.Fog => new("Fog", Fog),
                ScreenEffectType.Blackout => new("Blackout", Blackout),
                ScreenEffectType.Freezing => new("Freezing", Freezing),
                ScreenEffectType.Heat => Frame("field/screen/heat", "screen_heat"),
                _ => null,
            }
        );

    /// <summary>
    /// The clouds get a node of their own because EnviromentFog turns that node to a random
    /// direction and leaves the root unturned.
    /// </summary>
    private static EnviromentFog Fog(Node node) =>
        node.Add(new EnviromentFog(node.AddChild("Clouds").With(new ParticleEffect("screen_fog"))));

    private static EnviromentBlackout Blackout(Node node) =>
        node.Scaled(DarknessScale)
            .With(new SpriteRenderer("field/screen/blackout") { SortingOrder = BattleSorting.Darkness })
            .Add(new EnviromentBlackout());

    /// <summary>
    /// The frost template is only handed over here; EnviromentFreezing puts it on the canvas after
    /// placing the blizzard in the world.
    /// </summary>
    private static EnviromentFreezing Freezing(Node node) =>
        node.With(new ParticleEffect("screen_blizzard")).Add(new EnviromentFreezing(Frame("field/screen/frost")));

    /// <summary>A slowly pulsing border round the screen, with particles over it.</summary>
    private static Template<BaseEnviromentEffect> Frame(string sprite, string? particles = null) =>
        new(
            "ScreenFrame",
            () =>
            {
                var border = new Image(Sprite.Load(sprite))
                    .Stretch()
                    .WhileActive(image => image.TweenAlpha(DimmestPulse, PulseSeconds).Eased(Ease.InOutSine).Yoyo());
                if (particles is not null)
                    border.AddChild(new WorldView(new ParticleEffect(particles)));
                // This type's InitData chooses the canvas; a plain BaseEnviromentEffect would put
                // the border under the camera's node in the world.
                return border.Add(new UIScreenEnviromentEffect());
            }
        );
}
