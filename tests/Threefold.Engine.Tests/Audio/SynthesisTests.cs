namespace Threefold.Engine.Tests;

public class SynthesisTests
{
    private static readonly Arranger Arranger = new(
        new Dictionary<string, Tone[]> { ["organ"] = [new Tone { Sustain = 1, Release = 0.5f }] }
    );

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#3", 138.6)]
    [InlineData("Bb5", 932.3)]
    [InlineData("3", 261.6)] // the third of A minor, voiced from C3
    [InlineData("12", 659.3)]
    public void A_note_sounds_at_its_pitch(string note, double hertz)
    {
        short[] samples = Synthesiser.Render(Arranger.Arrange(Song(note)));

        int risingCrossings = Enumerable
            .Range(Mixer.SampleRate, Mixer.SampleRate)
            .Count(frame => samples[frame * 2 - 2] < 0 && samples[frame * 2] >= 0);
        Assert.InRange(risingCrossings, hertz - 1.5, hertz + 1.5);
    }

    [Fact]
    public void Steps_share_their_bar_and_holds_cross_bar_lines()
    {
        var notes = Pattern.Read("C4 . E4+G4 - | - . -");

        Assert.Equal(
            [(0, 0.25, 60), (0.5, 1.333, 64), (0.5, 1.333, 67)],
            notes.Select(note => (note.Start, Math.Round(note.End, 3), note.Pitch))
        );
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_song_goes_on_at_its_start()
    {
        short[] samples = Synthesiser.Render(Arranger.Arrange(Song(". . . C2")));

        int steepest = Enumerable.Range(1, 2000).Max(back => Math.Abs(samples[^(back * 2)] - samples[^(back * 2 + 2)]));
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, steepest + 1);
        Assert.True(samples[..2000].Max() > 0.9 * samples[^2000..].Max());
    }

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
