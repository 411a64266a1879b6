namespace Threefold.Engine;

/// <summary>
/// Sums the notes of a score into a dry pair of channels and the room's share, one block of frames at a time, so that a
/// song never lies whole in memory. Each distinct note is synthesised when it is first needed, kept as 16-bit steps of
/// its own loudest sample, and let go once it has not sounded for a while; the next use makes it again, to the same
/// samples. The samples of a note let go are taken by the next note of about its length.
/// </summary>
internal sealed class ScoreMixer
{
    public const int BlockFrames = 4096;

    private const int NoiseSeed = 1;

    /// <summary>
    /// About 8 s. A song plays most of its notes again within a few bars; kept for good, all of a song's notes would
    /// take some 10 MB.
    /// </summary>
    private const int KeptBlocks = 86;

    /// <summary>Some 20 s of notes; a note of half a spare's length or less has samples of its own.</summary>
    private const int MostSpareSamples = 1 << 20;

    private readonly Score score;
    private readonly Sound[] sounds;
    private readonly Sound[] soundOfNote;

    /// <summary>For each block, the notes that sound in it in score order, and where in each the block starts.</summary>
    private readonly (int Note, int Offset)[][] blocks;

    /// <summary>Where a note is synthesised before it is stepped down: as long as the longest note.</summary>
    private readonly float[] synthesis;
    private readonly List<short[]> spare = [];
    private int spareSamples;
    private int mixed;

    public ScoreMixer(Score score)
    {
        this.score = score;
        Frames = Mixer.Frames(score.Seconds);
        soundOfNote = new Sound[score.Notes.Count];
        Dictionary<(Tone[], int, float), Sound> distinct = [];
        foreach (var (index, note) in score.Notes.Index())
        {
            var key = (note.Tones, note.Pitch, note.Hold);
            if (!distinct.TryGetValue(key, out var sound))
                distinct[key] = sound = new Sound(note, NoiseSeed + distinct.Count);
            soundOfNote[index] = sound;
        }
        sounds = [.. distinct.Values];
        synthesis = new float[sounds.Max(sound => (int?)sound.Length) ?? 0];
        blocks = Plan();
    }

    /// <summary>The frames of the score, which end with a shorter block unless they fill the last one.</summary>
    public int Frames { get; }

    public int Blocks => blocks.Length;

    /// <summary>The first frame of a block.</summary>
    public static int StartOf(int block) => block * BlockFrames;

    /// <summary>Fills the start of each span with the block's dry channels and room share, and returns its length.</summary>
    public int Mix(int block, Span<float> left, Span<float> right, Span<float> room)
    {
        int length = Math.Min(BlockFrames, Frames - StartOf(block));
        left = left[..length];
        right = right[..length];
        room = room[..length];
        left.Clear();
        right.Clear();
        room.Clear();

        mixed++;
        foreach (var (index, offset) in blocks[block])
        {
            var note = score.Notes[index];
            var sound = soundOfNote[index];
            var samples = Samples(sound);
            int first = Math.Max(0, offset);
            int end = Math.Min(sound.Length, offset + length);
            if (first >= end)
                continue;
            float gain = note.Gain * sound.Step;
            var heard = samples.AsSpan(first, end - first);
            int at = first - offset;
            Add(
                heard,
                left[at..],
                right[at..],
                room[at..],
                gain * MathF.Sqrt(1 - note.Pan),
                gain * MathF.Sqrt(1 + note.Pan),
                gain * note.Reverb
            );
        }
        LetGoOfQuietNotes();
        return length;
    }

    /// <summary>
    /// What rings past the end of a loop sounds over its start, which is why there is no seam: a note may fall into
    /// the blocks at both ends, and one longer than the score into a block twice.
    /// </summary>
    private (int, int)[][] Plan()
    {
        var planned = new List<(int, int)>[(Frames + BlockFrames - 1) / BlockFrames];
        for (int block = 0; block < planned.Length; block++)
            planned[block] = [];
        foreach (var (index, note) in score.Notes.Index())
        {
            int start = Mixer.Frames(note.Start) % Frames;
            int end = start + soundOfNote[index].Length;
            for (int lap = 0; lap * Frames < end; lap++)
            {
                int from = Math.Max(start, lap * Frames) - lap * Frames;
                int to = Math.Min(end, (lap + 1) * Frames) - lap * Frames;
                for (int block = from / BlockFrames; block * BlockFrames < to; block++)
                    planned[block].Add((index, StartOf(block) + lap * Frames - start));
            }
        }
        return [.. planned.Select(notes => notes.ToArray())];
    }

    /// <summary>Adds a stretch of a note to the three channels at once, so that each sample is read only once.</summary>
    private static void Add(
        ReadOnlySpan<short> samples,
        Span<float> left,
        Span<float> right,
        Span<float> room,
        float leftGain,
        float rightGain,
        float roomGain
    )
    {
        left = left[..samples.Length];
        right = right[..samples.Length];
        room = room[..samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = samples[i];
            left[i] += sample * leftGain;
            right[i] += sample * rightGain;
            room[i] += sample * roomGain;
        }
    }

    private short[] Samples(Sound sound)
    {
        sound.LastMixed = mixed;
        if (sound.Samples is { } made)
            return made;

        var synthesised = synthesis.AsSpan(0, sound.Length);
        synthesised.Clear();
        var noise = new Random(sound.NoiseSeed);
        foreach (var tone in sound.Tones)
            Oscillator.Add(synthesised, tone, Pitch.Hertz(sound.Pitch), sound.Hold, noise);

        float loudest = 0;
        foreach (var sample in synthesised)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        sound.Step = loudest / short.MaxValue;
        var samples = sound.Samples = SpareFor(sound.Length) ?? new short[sound.Length];
        float steps = loudest > 0 ? short.MaxValue / loudest : 0;
        for (int i = 0; i < sound.Length; i++)
            samples[i] = (short)MathF.Round(synthesised[i] * steps);
        return samples;
    }

    private void LetGoOfQuietNotes()
    {
        foreach (var sound in sounds)
        {
            if (sound.Samples is not { } quiet || mixed - sound.LastMixed <= KeptBlocks)
                continue;
            sound.Samples = null;
            if (spareSamples + quiet.Length <= MostSpareSamples)
            {
                spare.Add(quiet);
                spareSamples += quiet.Length;
            }
        }
    }

    /// <summary>The shortest spare that holds the length without wasting more than it, if there is one.</summary>
    private short[]? SpareFor(int length)
    {
        int best = -1;
        for (int i = 0; i < spare.Count; i++)
        {
            if (
                spare[i].Length >= length
                && spare[i].Length <= 2 * length
                && (best < 0 || spare[i].Length < spare[best].Length)
            )
                best = i;
        }
        if (best < 0)
            return null;
        var taken = spare[best];
        spare.RemoveAt(best);
        spareSamples -= taken.Length;
        return taken;
    }

    /// <summary>A note as it is synthesised, which several notes of the score may share.</summary>
    private sealed class Sound(ScoreNote note, int noiseSeed)
    {
        public Tone[] Tones { get; } = note.Tones;
        public int Pitch { get; } = note.Pitch;
        public float Hold { get; } = note.Hold;
        public int Length { get; } = Mixer.Frames(note.Length);

        /// <summary>Its own, so that the note sounds the same each time it is made.</summary>
        public int NoiseSeed { get; } = noiseSeed;

        /// <summary>Its first <see cref="Length"/> samples; a spare that it took may be longer.</summary>
        public short[]? Samples { get; set; }

        /// <summary>What one step of <see cref="Samples"/> is worth as the synthesiser made it.</summary>
        public float Step { get; set; }

        public int LastMixed { get; set; }
    }
}
