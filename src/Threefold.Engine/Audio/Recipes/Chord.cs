namespace Threefold.Engine;

/// <summary>The harmony of a bar, which lets one bass or arpeggio pattern serve a whole song.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
    };

    /// <summary>Reads a symbol such as "C", "F#m" or "Bbmaj7".</summary>
    public static Chord Parse(string symbol) =>
        Pitch.TryReadLetter(symbol, out var root, out var quality) && Qualities.TryGetValue(quality, out var intervals)
            ? new Chord(root, intervals)
            : throw new FormatException($"\"{symbol}\" is not a chord");

    /// <summary>Every note of the chord within the octave above <paramref name="lowest"/>, so changes move smoothly.</summary>
    public int[] Voicing(int lowest) => [.. intervals.Select(interval => Pitch.Above(lowest, root + interval))];

    /// <summary>A chord note by its scale degree. A chord without a seventh answers 7 with the octave.</summary>
    public int Degree(int degree, int lowest) =>
        Pitch.Above(lowest, root)
        + degree switch
        {
            1 or 3 or 5 => intervals[degree / 2],
            7 => intervals.Length > 3 ? intervals[3] : Pitch.Octave,
            8 or 10 or 12 => Pitch.Octave + intervals[(degree - 7) / 2],
            _ => throw new FormatException($"{degree} is not a chord note (1, 3, 5, 7, 8, 10 or 12)"),
        };
}
