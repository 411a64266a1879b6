namespace Threefold.Engine;

/// <summary>An animation that starts each time its node becomes active and stops with it: a pulse, a spin, an entrance.</summary>
public sealed class AmbientTween(Func<Tween> make) : Component
{
    private Tween? playing;

    protected override void OnEnable()
    {
        // Restarting keeps the first start value, so a loop that was cut short does not drift.
        if (playing is null)
            playing = make();
        else
            playing.Restart();
        playing.Seek(0);
    }

    protected override void OnDisable() => playing?.Kill();
}
