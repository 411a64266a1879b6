/*
 * Flattens an effect or song recipe into a Score, a list of notes timed in seconds. An effect adds
 * its tones as one note and then its phrases; a song walks its order of sections, and each section
 * plays patterns on tracks over its chords. Pattern gives positions in bars, which are turned into
 * seconds here, with swing for songs only. Nested Within calls prefix a fault with the fields that
 * led to it.
 */
namespace Threefold.Engine;

/// <summary>Turns recipes into scores. A fault is a <see cref="FormatException"/> that names the field.</summary>
internal sealed class Arranger(IReadOnlyDictionary<string, Tone[]> instruments)
{
    private const int BeatsPerBar = 4;
    private const double EchoBeats = 0.75;
    private const int EchoRepeats = 3;
    private const float EchoPan = 0.6f;

    public Score Arrange(SoundRecipe effect)
    {
        List<ScoreNote> notes = [];
        if (effect.Tones.Length > 0)
        {
            Within("tones", () => Validate(effect.Tones));
            // The stack is held until its slowest attack and decay are over, which matters to
            // tones with a sustain level: their length is counted from the hold. Attacks and
            // decays of 0.01 + 0.2 and 0.05 + 0.5 give a hold of 0.55 s.
            var hold = effect.Tones.Max(tone => tone.Attack + tone.Decay);
            notes.Add(new ScoreNote(effect.Tones, Pitch.ConcertA, 0, hold, 1, 0, effect.Reverb));
        }
        foreach (var (index, phrase) in effect.Phrases.Index())
            Within($"phrases[{index}]", () => AddPhrase(notes, phrase, effect.Reverb));
        // Has to come before Max below, which throws InvalidOperationException on an empty list.
        RequireAudible(notes, effect.Peak);

        var seconds = notes.Max(note => note.Start + note.Length) + (effect.Reverb > 0 ? Reverb.TailSeconds : 0);
        return new Score(notes, seconds, Loops: false, effect.Peak, effect.PitchVariation);
    }

    public Score Arrange(SongRecipe song)
    {
        // Written as a negated test so that NaN is refused too. SecondsAt divides by the tempo and
        // relies on this check.
        if (!(song.Tempo > 0 && song.Swing is > 0 and < 1))
            throw new FormatException("tempo must be above 0, and swing between 0 and 1");

        List<ScoreNote> notes = [];
        var bar = 0;
        foreach (var name in song.Order)
        {
            var section = Find(song.Sections, name, "section");
            // The section is placed at the current bar, and the bar then advances by its chord
            // count: after a section of 8 chords, the next starts 8 bars later. A name that recurs
            // in the order adds its notes again.
            Within($"sections.{name}", () => bar += AddSection(notes, song, section, bar));
        }
        RequireAudible(notes, song.Peak);
        // The length is the bar count, not the end of the last note, so the loop keeps time while
        // echoes and releases may run past it. Four bars at tempo 120 last 8 s.
        return new Score(notes, SecondsAt(song, bar), Loops: true, song.Peak, 0);
    }

    private void AddPhrase(List<ScoreNote> notes, Phrase phrase, float reverb)
    {
        if (!(phrase.BarSeconds > 0))
            throw new FormatException("barSeconds must be above 0");

        var tones = Instrument(phrase.Instrument);
        foreach (var note in Pattern.Read(phrase.Notes))
        {
            // Plain scaling without swing: with bars of 0.5 s, the second of four steps starts at
            // 0.125 s.
            var hold = (float)(note.End - note.Start) * phrase.BarSeconds;
            var start = note.Start * phrase.BarSeconds;
            notes.Add(new ScoreNote(tones, note.Pitch, start, hold, phrase.Gain * note.Velocity, 0, reverb));
        }
    }

    /// <summary>Returns how many bars the section has.</summary>
    private int AddSection(List<ScoreNote> notes, SongRecipe song, Section section, int firstBar)
    {
        Chord[] chords = [.. Pattern.Words(section.Chords).Select(Chord.Parse)];
        if (chords.Length == 0)
            throw new FormatException("there are no chords");

        foreach (var (trackName, patternName) in section.Play)
        {
            var track = Find(song.Tracks, trackName, "track");
            var pattern = Find(song.Patterns, patternName, "pattern");
            Within($"{trackName} playing {patternName}", () => AddPart(notes, song, track, pattern, chords, firstBar));
        }
        return chords.Length;
    }

    private void AddPart(
        List<ScoreNote> notes,
        SongRecipe song,
        Track track,
        string pattern,
        Chord[] chords,
        int firstBar
    )
    {
        var tones = Instrument(track.Instrument);
        foreach (var played in Pattern.Read(pattern, chords, Pitch.Parse(track.Lowest)))
        {
            var start = SecondsAt(song, firstBar + played.Start);
            // Rounded, so that equal notes are equal to the bit and are synthesised only once.
            var hold = (float)Math.Round(SecondsAt(song, firstBar + played.End) - start, 3);
            var gain = track.Gain * played.Velocity;
            var note = new ScoreNote(tones, played.Pitch, start, hold, gain, track.Pan, track.Reverb);
            notes.Add(note);
            // Each repeat is derived from the one before, so delay and gain accumulate. At tempo
            // 120 with an echo of 0.5, repeats follow 0.375, 0.75 and 1.125 s after the note at
            // 0.5, 0.25 and 0.125 of its gain, panned left, right, left.
            for (var repeat = 0; track.Echo > 0 && repeat < EchoRepeats; repeat++)
            {
                note = note with
                {
                    Start = note.Start + EchoBeats * 60 / song.Tempo,
                    Gain = note.Gain * track.Echo,
                    Pan = repeat % 2 == 0 ? -EchoPan : EchoPan,
                };
                notes.Add(note);
            }
        }
    }

    /// <summary>
    /// Bends time inside each beat so that its midpoint lands at the swing fraction, while whole
    /// beats stay put. With a swing of 0.67, beat 2.5 moves to 2.67, which is 1.335 s at tempo 120.
    /// </summary>
    private static double SecondsAt(SongRecipe song, double bars)
    {
        var beats = bars * BeatsPerBar;
        var whole = Math.Floor(beats);
        var half = (beats - whole) * 2;
        var swung = half < 1 ? half * song.Swing : song.Swing + (half - 1) * (1 - song.Swing);
        return (whole + swung) * 60 / song.Tempo;
    }

    private Tone[] Instrument(string name)
    {
        var tones = Find(instruments, name, "instrument");
        // Checked at each use, so a faulty instrument is reported only by a recipe that plays it.
        Within($"instrument {name}", () => Validate(tones));
        return tones;
    }

    private static void Validate(Tone[] tones)
    {
        if (tones.Length == 0)
            throw new FormatException("there are no tones");
        foreach (var tone in tones)
            tone.Validate();
    }

    private static void RequireAudible(List<ScoreNote> notes, float peak)
    {
        if (notes.Count == 0)
            throw new FormatException("there is nothing to play");
        if (peak is not (> 0 and <= 1))
            throw new FormatException("peak must be above 0 and at most 1");
    }

    private static T Find<T>(IReadOnlyDictionary<string, T> table, string name, string kind) =>
        table.TryGetValue(name, out var found) ? found : throw new FormatException($"there is no {kind} \"{name}\"");

    /// <summary>
    /// Runs a step and puts the field in front of its fault. Nesting builds a path from the outside
    /// in, such as "sections.verse: bass playing riff: a bar is empty". Exceptions of other types
    /// pass through unchanged.
    /// </summary>
    private static void Within(string field, Action action)
    {
        try
        {
            action();
        }
        catch (FormatException fault)
        {
            throw new FormatException($"{field}: {fault.Message}", fault);
        }
    }
}
