/*
 * Turns songs and scores into interleaved 16-bit stereo samples and checks them for pitch, timing,
 * looping and clicks. The short tests build a one-section recipe with Song, let the shared
 * Arranger turn it into a score and render that. The block tests instead read a score through
 * Mixdown and compare it with MixWhole, a second and simpler mixer kept here as the reference.
 * That comparison holds only while both agree on pan, room, filter, fade and noise seeds, so a
 * change to the mixer's sound must be made in MixWhole or Finish too.
 */
namespace Threefold.Engine.Tests;

public class SynthesisTests
{
    /// <summary>
    /// Full sustain keeps a held note at one level, and the half-second release gives the loop test
    /// a tail to wrap. "organ" is the sole instrument here, so another name makes Arrange throw.
    /// </summary>
    private static readonly Arranger Arranger = new(
        new Dictionary<string, Tone[]> { ["organ"] = [new Tone { Sustain = 1, Release = 0.5f }] }
    );

    /// <summary>
    /// Chord notes count on past the octave: 12 is 5 + 7, the fifth of A minor an octave up, so E5
    /// at 659.3 Hz.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#3", 138.6)]
    [InlineData("Bb5", 932.3)]
    [InlineData("3", 261.6)] // the third of A minor, voiced from C3
    [InlineData("12", 659.3)]
    public void A_note_sounds_at_its_pitch(string note, double hertz)
    {
        short[] samples = Synthesiser.Render(Arranger.Arrange(Song(note)));

        // A left sample lies at frame * 2 and the one before it at frame * 2 - 2. One rising
        // crossing per cycle over exactly one second gives the pitch in hertz. Starting at the
        // second second skips the attack and keeps the index from going below zero.
        int risingCrossings = Enumerable
            .Range(Mixer.SampleRate, Mixer.SampleRate)
            .Count(frame => samples[frame * 2 - 2] < 0 && samples[frame * 2] >= 0);
        // The count is whole and depends on the phase at both ends, so 138.6 Hz may give 138 or
        // 139.
        Assert.InRange(risingCrossings, hertz - 1.5, hertz + 1.5);
    }

    [Fact]
    public void Steps_share_their_bar_and_holds_cross_bar_lines()
    {
        // Times are in bars. Four steps make 0.25 each in the first bar, three make 0.333 in the
        // second, so the chord from 0.5 is held to 1 + 0.333. The last hold follows a rest and
        // yields no note.
        var notes = Pattern.Read("C4 . E4+G4 - | - . -");

        Assert.Equal(
            [(0, 0.25, 60), (0.5, 1.333, 64), (0.5, 1.333, 67)],
            notes.Select(note => (note.Start, Math.Round(note.End, 3), note.Pitch))
        );
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_song_goes_on_at_its_start()
    {
        // The note fills the last of four one-second steps, so its whole release lies beyond the
        // end of the song.
        short[] samples = Synthesiser.Render(Arranger.Arrange(Song(". . . C2")));

        // The step from the last left sample to the first may be no larger than the steepest one
        // between neighbours just before the end. A tail that was cut off would show as a jump
        // here.
        int steepest = Enumerable.Range(1, 2000).Max(back => Math.Abs(samples[^(back * 2)] - samples[^(back * 2 + 2)]));
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, steepest + 1);
        Assert.True(samples[..2000].Max() > 0.9 * samples[^2000..].Max());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_score_made_a_block_at_a_time_sounds_as_if_it_were_mixed_whole(bool loops) =>
        AssertMadeAsIfMixedWhole(Medley(loops));

    [Fact]
    public void A_shipped_song_made_a_block_at_a_time_sounds_as_if_it_were_mixed_whole() =>
        AssertMadeAsIfMixedWhole(Opening("music/menu", seconds: 6));

    [Theory]
    [InlineData("H4", "Am", "organ", "\"H4\" is not a note")]
    [InlineData("4", "Am", "organ", "4 is not a chord note")]
    [InlineData("1", "Amoll", "organ", "\"Amoll\" is not a chord")]
    [InlineData("1 | 3", "Am C G", "organ", "2 bars does not fit 3 chords")]
    [InlineData("1 | | 3", "Am C G", "organ", "a bar is empty")]
    [InlineData("1", "Am", "kazoo", "no instrument \"kazoo\"")]
    public void A_fault_names_its_section(string pattern, string chords, string instrument, string expected)
    {
        var fault = Assert.Throws<FormatException>(() => Arranger.Arrange(Song(pattern, chords, instrument)));

        Assert.StartsWith("sections.verse", fault.Message);
        Assert.Contains(expected, fault.Message);
    }

    [Fact]
    public void Every_shipped_effect_is_audible_and_starts_and_ends_without_a_click()
    {
        string[] effects = [.. SoundClip.Names.Where(name => name.StartsWith("effects/"))];

        // Assert.All passes on an empty list, so this guards against a prefix that matches
        // nothing.
        Assert.NotEmpty(effects);
        Assert.All(
            effects,
            name =>
            {
                short[] samples = SoundClip.Load(name).Synthesise();
                Assert.True(samples.Max() > 1000);
                Assert.Equal((0, 0), (samples[0], samples[^1]));
            }
        );
    }

    /// <summary>
    /// The mixer keeps each note as 16-bit steps of its own loudest sample, so a sum may land one step of the output
    /// away from the plain mix's; a loop still starts over to the same samples.
    /// </summary>
    private static void AssertMadeAsIfMixedWhole(Score score)
    {
        short[] whole = MixWhole(score);

        var mixdown = new Mixdown(score);
        var made = new short[whole.Length * (score.Loops ? 2 : 1)];
        // Read returns frames, and a frame is two samples.
        Assert.Equal(made.Length / 2, mixdown.Read(made, mixdown.Scale()));

        // Zip stops at the shorter array, so this compares the first pass only; a loop's second
        // pass must then equal the first exactly.
        Assert.InRange(whole.Zip(made).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 1);
        if (score.Loops)
            Assert.Equal(made[..whole.Length], made[whole.Length..]);
    }

    /// <summary>
    /// Notes that cross the blocks and the loop's end, one longer than the loop, one with noise that is heard again
    /// only after the mixer has let it go, and a shorter one just before that, which takes the samples let go.
    /// </summary>
    private static Score Medley(bool loops)
    {
        Tone[] drum =
        [
            new Tone
            {
                Wave = Waveform.Noise,
                Decay = 0.1f,
                LowPass = 5000,
            },
            new Tone { Hertz = 60 },
        ];
        Tone[] bell = [new Tone { Fm = 2, Decay = 0.6f }, new Tone { Wave = Waveform.Noise, Gain = 0.3f }];
        Tone[] organ =
        [
            new Tone
            {
                Wave = Waveform.Saw,
                Sustain = 0.7f,
                Release = 0.4f,
                LowPass = 2000,
            },
        ];
        List<ScoreNote> notes = [];
        for (double start = 0; start < 12; start += 0.37)
            notes.Add(new ScoreNote(drum, 40, start, 0.1f, 0.8f, -0.3f, 0.2f));
        // This bell and the one at 10.9 share tones, pitch and hold and so are one sound, while
        // the bell at 10.5 differs in pitch and hold.
        notes.Add(new ScoreNote(bell, 69, 0.2, 0.5f, 0.5f, 0.4f, 0.5f));
        notes.Add(new ScoreNote(bell, 72, 10.5, 0.4f, 0.5f, 0.4f, 0.5f));
        notes.Add(new ScoreNote(bell, 69, 10.9, 0.5f, 0.5f, 0.4f, 0.5f));
        notes.Add(new ScoreNote(organ, 64, 11.6, 2, 0.4f, -0.6f, 0.3f));
        // Held for 13 s from 1 s, this note outlasts the 12.3 s loop and overlaps itself.
        notes.Add(new ScoreNote(organ, 45, 1, 13, 0.2f, 0, 0.6f));
        // A one-shot lasts until its latest note and the reverb after it have ended, so nothing
        // wraps. Pitch variation is 0 because MixWhole applies none.
        double seconds = loops ? 12.3 : notes.Max(note => note.Start + note.Length) + Reverb.TailSeconds;
        return new Score(notes, seconds, loops, Peak: 0.5f, PitchVariation: 0);
    }

    /// <summary>The notes that start in a shipped song's first seconds, as a loop of their own.</summary>
    private static Score Opening(string name, double seconds)
    {
        var song = SoundClip.Load(name).Score;
        return song with { Notes = [.. song.Notes.Where(note => note.Start < seconds)], Seconds = seconds };
    }

    /// <summary>The plain way: each note added whole into channels as long as the score, wrapping at their end.</summary>
    private static short[] MixWhole(Score score)
    {
        int frames = Mixer.Frames(score.Seconds);
        float[] left = new float[frames],
            right = new float[frames],
            room = new float[frames];
        // The array in the key compares by reference, so equal tones in two arrays count as two
        // sounds.
        Dictionary<(Tone[], int, float), float[]> sounds = [];
        foreach (var note in score.Notes)
        {
            if (!sounds.TryGetValue((note.Tones, note.Pitch, note.Hold), out var samples))
            {
                samples = sounds[(note.Tones, note.Pitch, note.Hold)] = new float[Mixer.Frames(note.Length)];
                // The sound is already stored, so seeds run 1, 2, 3 in order of first appearance.
                // The tones of a sound draw from one source in turn, so their order matters as
                // well.
                var noise = new Random(sounds.Count);
                foreach (var tone in note.Tones)
                    Oscillator.Add(samples, tone, Pitch.Hertz(note.Pitch), note.Hold, noise);
            }
            int start = Mixer.Frames(note.Start);
            for (int i = 0; i < samples.Length; i++)
            {
                // The squares of the two pan factors add up to 2, which keeps the power equal
                // wherever a note is placed. The room takes the note without its pan.
                left[(start + i) % frames] += samples[i] * (note.Gain * MathF.Sqrt(1 - note.Pan));
                right[(start + i) % frames] += samples[i] * (note.Gain * MathF.Sqrt(1 + note.Pan));
                room[(start + i) % frames] += samples[i] * (note.Gain * note.Reverb);
            }
        }
        Finish(left, room, new Reverb(0), score.Loops);
        Finish(right, room, new Reverb(30), score.Loops);

        // Measured after the room and filter and over both channels, so one scale fits all and the
        // balance stays.
        float loudest = left.Concat(right).Max(MathF.Abs);
        float scale = score.Peak * short.MaxValue / loudest;
        return
        [
            .. left.Zip(right).SelectMany(pair => new[] { (short)(pair.First * scale), (short)(pair.Second * scale) }),
        ];
    }

    /// <summary>The room, run first over a loop's last 3 s; a filter against rumble; a one-shot's end faded over 10 ms.</summary>
    private static void Finish(float[] channel, float[] room, Reverb reverb, bool loops)
    {
        Filter rumble = default;
        rumble.Tune(28, 0.7f);
        // Fills the filter and reverb with what rings on from the previous round and discards the
        // output, leaving the channel untouched for the real pass. A loop must last at least 3 s,
        // or the index starts below zero.
        for (int i = loops ? channel.Length - Mixer.Frames(3) : channel.Length; i < channel.Length; i++)
            rumble.Process(channel[i] + reverb.Process(room[i]));
        for (int i = 0; i < channel.Length; i++)
            channel[i] = rumble.Process(channel[i] + reverb.Process(room[i])).High;
        int fade = loops ? 0 : Mixer.Frames(0.01);
        // The last frame is multiplied by 0 and earlier ones by ever more.
        for (int i = 0; i < fade; i++)
            channel[^(i + 1)] *= (float)i / fade;
    }

    /// <summary>Four seconds to a bar.</summary>
    private static SongRecipe Song(string pattern, string chords = "Am", string instrument = "organ") =>
        new()
        {
            Tempo = 60,
            Tracks = { ["lead"] = new Track { Instrument = instrument } },
            Patterns = { ["tune"] = pattern },
            Sections =
            {
                ["verse"] = new Section { Chords = chords, Play = { ["lead"] = "tune" } },
            },
            Order = ["verse"],
        };
}
