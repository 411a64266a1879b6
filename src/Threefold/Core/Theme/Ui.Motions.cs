namespace Threefold;

// Entrances and idle motions. They run on real time, so they play on while a battle is paused.
public static partial class Ui
{
    private const float PopInSeconds = 0.35f;
    private const float PulseSeconds = 0.55f;
    private const float BobSeconds = 0.9f;
    private const float GleamSeconds = 0.7f;
    private const float GleamRestSeconds = 1.4f;

    /// <summary>Springs up from nothing when the tag is restarted.</summary>
    public static T PopsIn<T>(this T node, string tag, float delay = 0)
        where T : UiNode =>
        node.OnTag(tag, self => self.TweenScale(1, PopInSeconds).From(0).Eased(Ease.OutBack).Delay(delay));

    /// <summary>Swells and settles for as long as the node is active.</summary>
    public static T Pulsing<T>(this T node, float scale = 1.05f)
        where T : UiNode =>
        node.WhileActive(self => self.TweenScale(scale, PulseSeconds).From(1).Eased(Ease.InOutSine).Yoyo());

    /// <summary>Floats up and down, about a rest position of zero, for as long as the node is active.</summary>
    public static T Bobbing<T>(this T node, float height, float seconds = BobSeconds)
        where T : UiNode =>
        node.WhileActive(self => self.TweenAnchoredY(height, seconds).From(-height).Eased(Ease.InOutSine).Yoyo());

    /// <summary>Turns clockwise, once in so many seconds, for as long as the node is active.</summary>
    public static T Turning<T>(this T node, float seconds)
        where T : UiNode =>
        node.WhileActive(self => self.TweenRotation(-360, seconds).From(0).Eased(Ease.Linear).Loop());

    /// <summary>A band of light crosses the picture every few seconds.</summary>
    public static Image Gleaming(this Image image) =>
        image.WhileActive(self =>
            new Sequence(self)
                .Then(Tweens.Value(self, 0, 1, GleamSeconds, at => self.Shine = at))
                .Rest(GleamRestSeconds)
                .Loop()
        );
}
