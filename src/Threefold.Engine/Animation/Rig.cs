namespace Threefold.Engine;

/// <summary>
/// A cut-out figure that plays clips on numbered tracks, the higher over the lower. Time, events and callbacks run
/// every frame, window or not; the pose is worked out only when it is drawn or asked for.
/// </summary>
public sealed partial class Rig : Renderer
{
    private readonly List<RigTrack> tracks = [];
    private readonly Dictionary<string, int> eventCounts = [];
    private readonly Action<string> raise;

    // Entries made for callers that keep no handle: taken back when they leave their track, and made new again
    // only between two advances, never while a track is still stepping through one.
    private readonly List<RigEntry> freed = [];
    private readonly Stack<RigEntry> spares = new();
    private int advancing;

    /// <param name="name">The file content/rigs/NAME.json.</param>
    public Rig(string name)
        : this(RigDefinition.Load(name)) { }

    public Rig(RigDefinition definition)
    {
        Definition = definition;
        pose = new RigPose(definition);
        skin = definition.Skin(RigDefinition.DefaultSkin);
        raise = Raise;
    }

    /// <summary>A clip has reached one of its named events.</summary>
    public event Action<string>? EventRaised;

    public RigDefinition Definition { get; }

    public RigClock Clock { get; set; }

    /// <summary>The speed of all tracks; 0 freezes the figure.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Replaces what plays, and what is queued, on a track.</summary>
    public RigEntry Play(int track, string clip, bool loop = false) => Touch(track).Play(NewEntry(clip, loop));

    /// <summary>Plays a clip when the one before it has ended or, if that loops, has ended a pass.</summary>
    public RigEntry Queue(int track, string clip, bool loop = false) => Touch(track).Queue(NewEntry(clip, loop));

    /// <summary>Blends a track out, so that the lower ones show again.</summary>
    public RigEntry PlayEmpty(int track, float mixSeconds = 0) =>
        Touch(track).Play(new RigEntry(null, false, mixSeconds));

    public RigEntry QueueEmpty(int track, float mixSeconds = 0) =>
        Touch(track).Queue(new RigEntry(null, false, mixSeconds));

    /// <summary>Plays a clip once and then empties its track, as a flinch or a recoil over the body's clip.</summary>
    public void PlayOverlay(int track, string clip)
    {
        var layer = Touch(track);
        layer.Play(Spare(clip, loop: false));
        layer.Queue(Spare(null, loop: false));
    }

    /// <summary>Loops a clip, unless it loops there already, so that a change of side does not break the stride.</summary>
    public void LoopOn(int track, string clip)
    {
        var layer = Touch(track);
        if (layer.Current?.Clip?.Name != clip)
            layer.Play(Spare(clip, loop: true));
    }

    /// <summary>What plays on a track. The entry is the caller's from then on, and is never reused under it.</summary>
    public RigEntry? Current(int track)
    {
        var entry = Touch(track).Current;
        entry?.IsSpare = false;
        return entry;
    }

    /// <summary>Stops everything at once, with no callbacks.</summary>
    public void ClearTracks()
    {
        foreach (var track in tracks)
            track.Clear();
        isPosed = false;
    }

    /// <summary>Lets go of placed bones and of the last pose of ended clips. Clips that are playing play on.</summary>
    public void SetToSetupPose()
    {
        foreach (var track in tracks)
            track.DropLeftovers();
        Array.Clear(pose.Placed);
        isPosed = false;
    }

    /// <summary>Ends in the frame in which the event is next raised.</summary>
    public Wait WaitForEvent(string name)
    {
        int before = eventCounts.GetValueOrDefault(name);
        return Wait.Until(() => eventCounts.GetValueOrDefault(name) > before);
    }

    public void Advance(float seconds)
    {
        if (advancing == 0)
        {
            foreach (var entry in freed)
                spares.Push(entry);
            freed.Clear();
        }
        advancing++;
        try
        {
            // A callback may add a track, which moves the others along the list: go by number, not by position.
            for (var track = TrackAbove(-1); track is not null; track = TrackAbove(track.Number))
                track.Advance(seconds * TimeScale, raise);
        }
        finally
        {
            advancing--;
        }
        isPosed = false;
    }

    protected override void OnFrame()
    {
        if (Clock != RigClock.Manual)
            Advance(Clock == RigClock.Game ? Time.Delta : Time.RealDelta);
        MoveAttachments();
    }

    private RigEntry NewEntry(string name, bool loop)
    {
        var clip = Definition.Clip(name);
        return new RigEntry(clip, loop, clip.MixSeconds);
    }

    /// <summary>An entry that no caller is handed: a clip's, or an empty one that blends out at once.</summary>
    private RigEntry Spare(string? name, bool loop)
    {
        var clip = name is null ? null : Definition.Clip(name);
        var mixSeconds = clip?.MixSeconds ?? 0;
        var entry = spares.TryPop(out var spare)
            ? spare.Reuse(clip, loop, mixSeconds)
            : new RigEntry(clip, loop, mixSeconds);
        entry.IsSpare = true;
        return entry;
    }

    /// <summary>The track of that number, made on first use, for a caller that may change it.</summary>
    private RigTrack Touch(int number)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(number);
        isPosed = false;
        var next = TrackAbove(number - 1);
        if (next?.Number == number)
            return next;
        var track = new RigTrack(number, freed);
        tracks.Insert(next is null ? tracks.Count : tracks.IndexOf(next), track);
        return track;
    }

    private RigTrack? TrackAbove(int number)
    {
        foreach (var track in tracks)
        {
            if (track.Number > number)
                return track;
        }
        return null;
    }

    private void Raise(string name)
    {
        eventCounts[name] = eventCounts.GetValueOrDefault(name) + 1;
        try
        {
            EventRaised?.Invoke(name);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, $"the event {name} of {this}");
        }
    }
}
