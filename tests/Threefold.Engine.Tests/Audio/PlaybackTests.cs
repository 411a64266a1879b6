/*
 * Tests playback without a sound device: an AudioOutput is installed for each test, and the test
 * reads its Music and Effects mixers as a device would. Reading moves a mixer's playback on, so
 * the order and length of the Listen calls are part of each test. Hum supplies one steady,
 * repeatable note, and Dispose removes the output again.
 */
namespace Threefold.Engine.Tests;

public sealed class PlaybackTests : EngineTest
{
    private const float ClipSeconds = 0.5f;

    private readonly AudioOutput output = new();

    public PlaybackTests() => Audio.Output = output;

    public override void Dispose()
    {
        Audio.Output = null;
        base.Dispose();
    }

    /// <summary>
    /// The game is paused by the zero time scale, yet the 0.5 s clip still plays at 0.45 s and has
    /// ended at 0.55.
    /// </summary>
    [Fact]
    public void Without_a_device_a_source_plays_for_its_real_length_and_nothing_is_synthesised()
    {
        Audio.Output = null;
        Time.Scale = 0;
        var source = Source(Hum(synthesised: false));

        source.Play();
        Run(ClipSeconds - 0.05f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Null(source.Clip!.Samples);
    }

    /// <summary>
    /// Added up plainly, a hundred clips that peak at half scale would reach fifty times full
    /// scale.
    /// </summary>
    [Fact]
    public void A_hundred_hits_in_a_frame_stay_under_the_ceiling_and_keep_their_shape()
    {
        for (int i = 0; i < 100; i++)
            Audio.PlaySound(Hum());

        short[] samples = Listen(output.Effects, 0.4f);
        // Widened to int because Math.Abs throws on short.MinValue.
        int peak = samples.Max(sample => Math.Abs((int)sample));
        double rms = Math.Sqrt(samples.Average(sample => (double)sample * sample));
        Assert.InRange(peak, 0.5 * short.MaxValue, 0.6 * short.MaxValue);
        Assert.InRange(rms / peak, 0.65, 0.75); // a sine has 0.71; clipped to a square it would near 1

        // This brings the total heard to 0.6 s, past the clip's 0.5, so the voices must be gone.
        Listen(output.Effects, 0.2f);
        Assert.Equal(0, output.Effects.VoiceCount);
    }

    [Fact]
    public void Music_is_made_as_it_plays_repeats_exactly_and_is_not_restarted_by_asking_again()
    {
        var loop = Hum(loops: true);
        short[] once = Synthesiser.Render(loop.Score);

        Audio.PlayMusic(loop, 0.5f);
        short[] before = HearMusic(once.Length / 2);
        Audio.PlayMusic(loop, 0.5f);
        // Had the second request restarted the music, these samples would begin the loop again
        // instead of continuing from before.
        short[] after = HearMusic(once.Length);

        // While the music is still being made it waits in silence, so only what is heard is compared.
        var heard = once.Concat(once).Select(sample => (short)(sample * 0.5f)).Where(sample => sample != 0);
        Assert.Equal(heard.Take(before.Length + after.Length), before.Concat(after));
        Assert.Null(loop.Samples);
    }

    /// <summary>
    /// The two names differ, so the second is a real change. Both voices exist just after it, and
    /// reading 0.1 s is enough to finish the fade.
    /// </summary>
    [Fact]
    public void Music_that_another_has_replaced_fades_out_and_stops_being_made()
    {
        Audio.PlayMusic(Hum(loops: true, name: "music/first"));
        HearMusic(1000);

        Audio.PlayMusic(Hum(loops: true, name: "music/second"));
        Assert.Equal(2, output.Music.VoiceCount);
        Listen(output.Music, 0.1f);

        Assert.Equal(1, output.Music.VoiceCount);
    }

    [Fact]
    public void Each_volume_silences_only_its_own_kind()
    {
        Audio.PlayMusic(Hum());
        Audio.MusicVolume = 0;
        Audio.SoundVolume = 0;
        Audio.PlaySound(Hum());
        Assert.False(Sounds(output.Music) || Sounds(output.Effects));

        Audio.MusicVolume = 1;
        // SoundVolume is still 0 here, so the interface sound must be heard in spite of it.
        Audio.PlayUiSound(Hum());
        Assert.True(Sounds(output.Music) && Sounds(output.Effects));
    }

    /// <summary>
    /// A looping source is mixed with the music, which is why that mixer is the one checked.
    /// </summary>
    [Fact]
    public void A_looping_source_falls_silent_with_its_scene()
    {
        var source = Source(Hum());
        source.Loop = true;
        source.Play();
        Assert.True(Sounds(output.Music));

        Restart();

        Assert.False(source.IsPlaying || Sounds(output.Music));
        Assert.Equal(0, output.Music.VoiceCount);
    }

    /// <summary>
    /// A looping clip is left unsynthesised whatever the flag says, since music is made while it
    /// plays.
    /// </summary>
    private static SoundClip Hum(bool synthesised = true, string name = "hum", bool loops = false)
    {
        var note = new ScoreNote([new Tone { Sustain = 1 }], Pitch.ConcertA, 0, 0.42f, 1, 0, 0);
        var clip = new SoundClip(name, new Score([note], ClipSeconds, loops, Peak: 0.5f, PitchVariation: 0));
        if (synthesised && !loops)
            clip.Synthesise();
        return clip;
    }

    private static AudioSource Source(SoundClip clip)
    {
        var source = new AudioSource { Clip = clip };
        Scene.Root.AddChild(new Node("Source").With(source));
        return source;
    }

    /// <summary>
    /// Takes the next stretch of sound from the mixer, with room for all channels of each frame.
    /// </summary>
    private static short[] Listen(Mixer mixer, float seconds)
    {
        var samples = new short[Mixer.Frames(seconds) * Mixer.Channels];
        mixer.Read(samples);
        return samples;
    }

    /// <summary>Listens as a device would, a little at a time, until at least this many samples have been heard.</summary>
    private short[] HearMusic(int samples)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        List<short> heard = [];
        // Silence does not count as heard, so the ten-second limit is what ends the loop if no
        // music comes.
        while (heard.Count < samples && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(1);
            // Drops zeros within the note too, so a caller must filter its expected samples the
            // same way.
            heard.AddRange(Listen(output.Music, 0.005f).Where(sample => sample != 0));
        }
        return [.. heard];
    }

    /// <summary>Whether anything is heard once a fade has had time to end.</summary>
    private static bool Sounds(Mixer mixer) => Listen(mixer, 0.1f)[^1000..].Any(sample => sample != 0);
}
