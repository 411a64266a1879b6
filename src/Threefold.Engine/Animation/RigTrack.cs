namespace Threefold.Engine;

/// <summary>
/// One numbered layer of a rig's animation: what plays, what it blends in over, and what comes next. Spare entries
/// that leave it go to <paramref name="freed"/>, for the rig to reuse.
/// </summary>
internal sealed class RigTrack(int number, List<RigEntry> freed)
{
    private readonly Queue<RigEntry> queue = new();
    private RigEntry? outgoing;
    private float mixedSeconds;

    public int Number => number;

    public RigEntry? Current { get; private set; }

    private bool IsMixing => outgoing is not null && Current is not null && mixedSeconds < Current.MixSeconds;

    public RigEntry Play(RigEntry entry)
    {
        DropQueue();
        Start(entry);
        return entry;
    }

    public RigEntry Queue(RigEntry entry)
    {
        if (Current is null || (Current.IsFinished && queue.Count == 0))
            Start(entry);
        else
            queue.Enqueue(entry);
        return entry;
    }

    public void Clear()
    {
        DropQueue();
        Current?.IsDropped = true;
        Leave(Current);
        Leave(outgoing);
        Current = outgoing = null;
    }

    /// <summary>Forgets the poses that are only left over from clips that have ended.</summary>
    public void DropLeftovers()
    {
        Leave(outgoing);
        outgoing = null;
        if (Current is { IsFinished: true } && queue.Count == 0)
            Clear();
    }

    public void Advance(float seconds, Action<string> raise)
    {
        while (seconds > 0 && Current is { } entry)
        {
            mixedSeconds += seconds;
            var passes = entry.Passes;
            seconds = entry.Advance(seconds, raise);
            // What a callback has just started is seen at its first pose before it moves on.
            if (entry != Current || entry.Passes == passes)
                return;
            if (queue.TryDequeue(out var next))
                Start(next);
            else if (entry.Clip is null)
                Clear();
        }
    }

    /// <summary>Lays this track over the pose that the lower tracks have made.</summary>
    public void Apply(Span<float> channels, Span<int> pictures)
    {
        if (Current is null)
            return;
        if (!IsMixing)
        {
            Current.Clip?.Apply(Current.Time, channels, pictures);
            return;
        }

        Span<float> before = stackalloc float[channels.Length];
        Span<int> picturesBefore = stackalloc int[pictures.Length];
        channels.CopyTo(before);
        outgoing?.Clip?.Apply(outgoing.Time, before, picturesBefore);
        Current.Clip?.Apply(Current.Time, channels, pictures);
        var share = mixedSeconds / Current.MixSeconds;
        for (var i = 0; i < channels.Length; i++)
            channels[i] = float.Lerp(before[i], channels[i], share);
    }

    private void Start(RigEntry entry)
    {
        Current?.IsDropped = true;
        // A clip that is replaced before it has moved was never seen: go on blending from the one before it.
        if (!IsMixing || mixedSeconds > 0)
            (outgoing, Current) = (Current, outgoing);
        Leave(Current);
        Current = entry;
        mixedSeconds = 0;
    }

    private void DropQueue()
    {
        while (queue.TryDequeue(out var entry))
        {
            entry.IsDropped = true;
            Leave(entry);
        }
    }

    private void Leave(RigEntry? entry)
    {
        if (entry is { IsSpare: true })
            freed.Add(entry);
    }
}
