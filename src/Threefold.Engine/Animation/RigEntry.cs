namespace Threefold.Engine;

/// <summary>One playing of a clip on a track: its progress, its speed and its completion callback.</summary>
public sealed class RigEntry
{
    private int nextEvent;

    internal RigEntry(RigClip? clip, bool loop, float mixSeconds)
    {
        Clip = clip;
        Loop = loop;
        MixSeconds = mixSeconds;
    }

    /// <summary>Raised when the clip reaches its end, at every loop. An entry that is replaced does not raise it.</summary>
    public event Action? Completed;

    /// <summary>None for an empty entry, which only blends the track out.</summary>
    public RigClip? Clip { get; private set; }

    public bool Loop { get; private set; }

    /// <summary>The length of one pass at time scale 1.</summary>
    public float Duration => Clip?.Duration ?? MixSeconds;

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; private set; }

    public float TimeScale { get; set; } = 1;

    public float MixSeconds { get; set; }

    /// <summary>How often the end has been reached.</summary>
    public int Passes { get; private set; }

    /// <summary>A clip played once has reached its end, and holds its last pose until it is replaced.</summary>
    public bool IsFinished => !Loop && Passes > 0;

    internal bool IsDropped { get; set; }

    /// <summary>No caller was handed this entry, so its rig takes it back once it has left its track.</summary>
    internal bool IsSpare { get; set; }

    /// <summary>Makes a spare entry new again, for another clip.</summary>
    internal RigEntry Reuse(RigClip? clip, bool loop, float mixSeconds)
    {
        (Clip, Loop, MixSeconds) = (clip, loop, mixSeconds);
        (Time, TimeScale, Passes, nextEvent, IsDropped) = (0, 1, 0, 0, false);
        Completed = null;
        return this;
    }

    /// <summary>Ends with the current pass, or when the entry is replaced, so that a routine never hangs on it.</summary>
    public Wait WaitForCompletion()
    {
        var passes = Passes;
        return Wait.Until(() => Passes > passes || IsFinished || IsDropped);
    }

    /// <summary>Plays on, at most to the end of this pass, and returns the seconds left over.</summary>
    internal float Advance(float seconds, Action<string> raise)
    {
        if (IsFinished || TimeScale <= 0)
            return 0;
        var reached = Time + seconds * TimeScale;
        var leftOver = MathF.Max(0, reached - Duration) / TimeScale;
        Time = MathF.Min(reached, Duration);
        while (!IsDropped && Clip is { } clip && nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= Time)
            raise(clip.Events[nextEvent++].Name);
        if (IsDropped || reached < Duration)
            return 0;

        Passes++;
        if (Loop)
            (Time, nextEvent) = (0, 0);
        Log.Guard(Completed, "the completion of a rig clip");
        return leftOver;
    }
}
