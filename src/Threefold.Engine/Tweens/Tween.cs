namespace Threefold.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, on real time with <see cref="Ease.OutQuad"/> unless told
/// otherwise, and ends early when its target is destroyed.
/// </summary>
public abstract class Tween : IWaitable
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private Ease ease;
    private Func<float, float>? curve;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool begun;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;

    private protected Tween(object? target, float duration, Ease ease)
    {
        (Target, Duration, this.ease) = (target, Math.Max(0, duration), ease);
        Tweens.Play(this);
    }

    /// <summary>What it animates, by which it can be killed.</summary>
    public object? Target { get; }

    /// <summary>Seconds for one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    public bool Paused { get; set; }

    internal bool OnGameTime { get; private set; }
    internal double Elapsed { get; set; }
    internal bool IsListed { get; set; }
    internal bool InSequence { get; set; }
    internal bool IsOrphan => Target is Node { IsAlive: false } or Component { IsAlive: false };
    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    public Tween Eased(Ease value) => Set(ref ease, value);

    public Tween Eased(Func<float, float> value) => Set(ref curve, value);

    public Tween Delay(float seconds) => Set(ref delay, seconds);

    /// <summary>Follows the game's time scale, and so stands still during a pause.</summary>
    public Tween GameTime(bool value = true)
    {
        OnGameTime = value;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, each from the start.</summary>
    public Tween Loop(int count = Forever) => Set(ref loops, count);

    /// <summary>Plays <paramref name="count"/> times, there and back in turn.</summary>
    public Tween Yoyo(int count = Forever) => Loop(count).Set(ref yoyo, true);

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action action) => Set(ref onStart, action);

    public Tween OnUpdate(Action action) => Set(ref onUpdate, action);

    /// <summary>Not called for a killed tween.</summary>
    public Tween OnComplete(Action action) => Set(ref onComplete, action);

    /// <summary>Ends it where it stands.</summary>
    public virtual void Kill() => IsDone = true;

    /// <summary>Jumps to the end and completes; an endless tween is killed.</summary>
    public void Complete()
    {
        if (loops == Forever)
            Kill();
        else
            Seek(TotalSeconds);
    }

    /// <summary>Plays again from the same start value, delay included.</summary>
    public void Restart()
    {
        Rewind();
        Paused = false;
        Tweens.Play(this);
    }

    internal virtual void Rewind() => (Elapsed, IsDone, begun) = (0, false, false);

    internal void Seek(double seconds)
    {
        if (IsOrphan)
            Kill();
        if (IsDone || seconds + Time.Tolerance < delay)
            return;
        if (!begun)
        {
            begun = true;
            onStart?.Invoke();
            if (IsDone)
                return;
            Begin();
        }

        bool finished = seconds + Time.Tolerance >= TotalSeconds;
        double rounds = Duration > 0 ? Math.Max(0, seconds - delay) / Duration : 0;
        int round = finished ? loops - 1 : (int)rounds;
        float t = finished ? 1 : (float)(rounds - round);
        if (yoyo && round % 2 == 1)
            t = 1 - t;
        Apply(curve?.Invoke(t) ?? ease.At(t), round);
        onUpdate?.Invoke();

        if (finished && !IsDone)
        {
            IsDone = true;
            onComplete?.Invoke();
        }
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress, int round);

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
