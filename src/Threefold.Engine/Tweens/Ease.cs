namespace Threefold.Engine;

/// <summary>The curves of a tween or a rig key. <see cref="Easing"/> relies on each family coming as in, out, in-out.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>One flash: reaches the end value a little more sharply than <see cref="OutQuad"/>.</summary>
    OutFlash,
}
