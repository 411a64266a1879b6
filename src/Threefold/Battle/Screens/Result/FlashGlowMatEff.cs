namespace Threefold;

/// <summary>Makes a picture glow up to <paramref name="targetFlash"/> and back, by <paramref name="speed"/> a frame.</summary>
public sealed class FlashGlowMatEff(Image image, float speed, float targetFlash) : Component
{
    private float flashAmount;
    private bool reverse;

    protected override void OnFrame()
    {
        flashAmount += reverse ? -speed : speed;
        reverse = reverse ? flashAmount >= 0 : flashAmount > targetFlash;
        image.Flash = Math.Clamp(flashAmount, 0, 1);
    }
}
