namespace Threefold.Engine;

/// <summary>Tweens, pauses and calls on one timeline. It can loop, but plays forwards only.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0, Ease.Linear)
{
    private readonly List<(float At, Tween Tween)> parts = [];
    private float lastStart;
    private int playedRound;

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    public Sequence Then(Action action) => Then(Tweens.After(0, action));

    /// <summary>Together with the part added last.</summary>
    public Sequence Also(Tween tween) => Insert(lastStart, tween);

    public Sequence Rest(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float at, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be part of a sequence", nameof(tween));
        tween.InSequence = true;
        parts.Add((at, tween));
        lastStart = at;
        Duration = Math.Max(Duration, at + tween.TotalSeconds);
        return this;
    }

    public override void Kill()
    {
        // A shake takes back what it added only when it is killed itself.
        foreach (var (_, tween) in parts)
            tween.Kill();
        base.Kill();
    }

    internal override void Rewind()
    {
        base.Rewind();
        StartRound(0);
    }

    private protected override void Apply(float progress, int round)
    {
        if (round != playedRound)
        {
            SeekParts(1);
            StartRound(round);
        }
        SeekParts(progress);
    }

    private void StartRound(int round)
    {
        playedRound = round;
        foreach (var (_, tween) in parts)
            tween.Rewind();
    }

    private void SeekParts(float progress)
    {
        for (int i = 0; i < parts.Count && !IsDone; i++)
            parts[i].Tween.Seek(progress * Duration - parts[i].At);
    }
}
