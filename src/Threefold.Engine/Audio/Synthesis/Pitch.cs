namespace Threefold.Engine;

/// <summary>Pitches as semitone numbers, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int ConcertA = 69;
    private const float ConcertHertz = 440;

    /// <summary>Each letter at its semitone above C.</summary>
    private const string Letters = "C D EF G A B";

    public static float Hertz(int pitch) => ConcertHertz * Ratio(pitch - ConcertA);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>Reads a note such as "A4", "F#3" or "Bb5".</summary>
    public static int Parse(string note) =>
        TryReadLetter(note, out var semitone, out var rest) && rest is [>= '0' and <= '8']
            ? semitone + (rest[0] - '0' + 1) * Octave
            : throw new FormatException($"\"{note}\" is not a note");

    /// <summary>Reads the letter and accidental that start a note or a chord.</summary>
    public static bool TryReadLetter(string text, out int semitone, out string rest)
    {
        semitone = text is [not ' ', ..] ? Letters.IndexOf(text[0]) : -1;
        rest = "";
        if (semitone < 0)
            return false;

        var accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        semitone += accidental;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return true;
    }

    /// <summary>The first pitch at or above <paramref name="lowest"/> that has the same letter as <paramref name="pitch"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
