/*
 * Parses pattern text into notes whose times are fractions of bars, leaving tempo to the caller.
 * Both public Read methods split the text with Bars and share the private Read, which walks the
 * steps and asks Pitches what each one sounds. With chords, the bars are first repeated to one per
 * chord, so a single index gives both the time and the harmony.
 */
namespace Threefold.Engine;

/// <summary>Reads note patterns: bars parted by "|", each shared evenly among its steps (docs/engine/audio.md).</summary>
internal static class Pattern
{
    private const float GhostVelocity = 0.5f;

    /// <summary>A note of a pattern; its start and end count bars.</summary>
    public readonly record struct Note(double Start, double End, int Pitch, float Velocity);

    /// <summary>Reads a pattern once through, with no harmony under it.</summary>
    public static List<Note> Read(string text) => Read(Bars(text), [], 0);

    /// <summary>Repeats a pattern over <paramref name="chords"/>, one to a bar.</summary>
    public static List<Note> Read(string text, Chord[] chords, int lowest)
    {
        var bars = Bars(text);
        // The pattern must come out even: two bars fit 8 chords but not 7, and a pattern longer
        // than the chords is refused as well.
        if (chords.Length % bars.Length != 0)
            throw new FormatException($"a pattern of {bars.Length} bars does not fit {chords.Length} chords");
        return Read([.. chords.Select((_, bar) => bars[bar % bars.Length])], chords, lowest);
    }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static string[][] Bars(string text)
    {
        string[][] bars = [.. text.Split('|').Select(Words)];
        // Empty text, or a "|" at either end, also leaves a bar without steps and is refused.
        return bars.Any(bar => bar.Length == 0) ? throw new FormatException("a bar is empty") : bars;
    }

    private static List<Note> Read(string[][] bars, Chord[] chords, int lowest)
    {
        List<Note> notes = [];
        // Index of the first note of the latest step other than "-". A "-" lengthens every note
        // from there on, even across a bar line. In "C3+E3 - . -" both notes end at 0.5; the rest
        // moves the index past them, so the last "-" lengthens nothing.
        var firstHeld = 0;
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var steps = bars[bar];
            for (var step = 0; step < steps.Length; step++)
            {
                var start = bar + (double)step / steps.Length;
                var end = bar + (step + 1.0) / steps.Length;
                if (steps[step] == "-")
                {
                    for (var held = firstHeld; held < notes.Count; held++)
                        notes[held] = notes[held] with { End = end };
                    continue;
                }

                firstHeld = notes.Count;
                foreach (var pitch in Pitches(steps[step], chords.ElementAtOrDefault(bar), lowest))
                    notes.Add(new Note(start, end, pitch, steps[step] == "o" ? GhostVelocity : 1));
            }
        }
        return notes;
    }

    /// <summary>
    /// The order of the arms matters: a number is a chord degree only when there is a chord, and
    /// otherwise falls through to Pitch.Parse, as does "*".
    /// </summary>
    private static int[] Pitches(string step, Chord? chord, int lowest) =>
        step switch
        {
            "." => [],
            "x" or "o" => [Pitch.ConcertA],
            "*" when chord is not null => chord.Voicing(lowest),
            _ when chord is not null && int.TryParse(step, out var degree) => [chord.Degree(degree, lowest)],
            _ => [.. step.Split('+').Select(Pitch.Parse)],
        };
}
