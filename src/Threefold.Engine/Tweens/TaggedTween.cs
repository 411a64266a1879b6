namespace Threefold.Engine;

/// <summary>An animation that a layout declares and that code starts by its tag, with <see cref="Tweens.Restart"/>.</summary>
public sealed class TaggedTween(string tag, Func<Tween> make) : Component
{
    private Tween? playing;

    public string Tag => tag;

    public void Restart()
    {
        playing?.Kill();
        playing = make();
    }
}
