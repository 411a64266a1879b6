namespace Threefold;

/// <summary>A clip and how loud the battle plays it.</summary>
public sealed record GameplayAudioData(SoundClip? clip)
{
    public float volume { get; init; } = 1;
}
