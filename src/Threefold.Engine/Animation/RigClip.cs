namespace Threefold.Engine;

/// <summary>One key-framed animation of a rig. It touches only the bones and parts it has keys for.</summary>
public sealed class RigClip(string name, float duration)
{
    public string Name => name;

    public float Duration => duration;

    /// <summary>How long the clip takes to blend in over the one it replaces.</summary>
    public float MixSeconds { get; init; }

    /// <summary>In order of time.</summary>
    public RigEvent[] Events { get; init; } = [];

    internal RigCurve[] Curves { get; init; } = [];

    /// <summary>For each part, in order of time.</summary>
    internal PictureKey[] PictureKeys { get; init; } = [];

    internal void Apply(float time, Span<float> channels, Span<int> pictures)
    {
        foreach (var curve in Curves)
            channels[curve.Channel] = curve.ValueAt(time);
        foreach (var key in PictureKeys)
        {
            if (key.Time <= time)
                pictures[key.Part] = key.Picture;
        }
    }
}

/// <summary>A named moment of a clip, such as the one at which a fist meets the ground.</summary>
public readonly record struct RigEvent(float Time, string Name);

internal readonly record struct PictureKey(float Time, int Part, int Picture);
