namespace Threefold.Engine;

/// <summary>Takes one value from what it is when the delay ends, or from a given start, to an end value.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> blend;
    private T end;
    private T? start;

    internal ValueTween(object? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
        : base(target, seconds, Ease.OutQuad) => (this.get, this.set, this.end, this.blend) = (get, set, end, blend);

    /// <summary>Sets the start value, and shows it at once.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    /// <summary>
    /// Plays it again from the start, towards <paramref name="to"/>, taking its start value afresh as a new tween made
    /// now would, so that an object that does the same move in each of its lives builds it once.
    /// </summary>
    public ValueTween<T> Replay(T to)
    {
        (end, start) = (to, null);
        Restart();
        return this;
    }

    private protected override void Begin() => start ??= get();

    private protected override void Apply(float progress, int round) =>
        set(progress == 1 ? end : blend(start.GetValueOrDefault(), end, progress));
}
