namespace Threefold.Engine;

/// <summary>
/// The two streams that a sound device plays together. They are apart because effects must be buffered briefly, to be
/// on time, and music deeply, to ride out a slow frame.
/// </summary>
public sealed class AudioOutput
{
    /// <summary>The ceilings of the two streams add up to full scale, so the device's sum cannot clip either.</summary>
    private const float MusicShare = 0.4f;

    public Mixer Effects { get; } = new(1 - MusicShare);
    public Mixer Music { get; } = new(MusicShare);

    /// <summary>
    /// Synthesises every sound effect on a background thread, so that each is ready before it is first played, and then
    /// measures each loop of music, which is made as it plays.
    /// </summary>
    public static void Preload() =>
        new Thread(SynthesiseAll)
        {
            Name = "Sound synthesis",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    private static void SynthesiseAll()
    {
        foreach (string name in SoundClip.Names)
        {
            try
            {
                var clip = SoundClip.Load(name);
                if (clip.IsMusic)
                    _ = clip.LoopScale;
                else
                    clip.Synthesise();
            }
            catch (ContentException)
            {
                // The main thread meets the same fault when it loads this clip, and reports it there.
            }
        }
    }
}
