namespace Threefold.Engine;

/// <summary>
/// Sums the notes of a score into a dry pair of channels and the room's share, one block of frames at a time, so that a
/// song never lies whole in memory. Each distinct note is synthesised when it is first needed and let go once it has not
/// sounded for a while; the next use makes it again, to the same samples.
/// </summary>
internal sealed class ScoreMixer
{
    public const int BlockFrames = 4096;

    private const int NoiseSeed = 1;

    /// <summary>
    /// About 8 s. A song plays most of its notes again within a few bars; kept longer, a song's notes would take
    /// as much memory as the song itself.
    /// </summary>
    private const int KeptBlocks = 86;

    /// <summary>Spare sample arrays of notes let go, kept for the next notes up to this many samples in all.</summary>
    private const int SpareSamples = 1 << 19;

    private readonly Score score;
    private readonly Sound[] sounds;
    private readonly Sound[] soundOfNote;

    /// <summary>For each block, the notes that sound in it in score order, and where in each the block starts.</summary>
    private readonly (int Note, int Offset)[][] blocks;
    private readonly List<float[]> spares = [];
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
            var samples = Samples(soundOfNote[index]);
            int first = Math.Max(0, offset);
            int end = Math.Min(samples.Length, offset + length);
            Add(left, samples, first, end, offset, note.Gain * MathF.Sqrt(1 - note.Pan));
            Add(right, samples, first, end, offset, note.Gain * MathF.Sqrt(1 + note.Pan));
            Add(room, samples, first, end, offset, note.Gain * note.Reverb);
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

    private static void Add(Span<float> mix, float[] samples, int first, int end, int offset, float gain)
    {
        if (gain == 0)
            return;
        for (int i = first; i < end; i++)
            mix[i - offset] += samples[i] * gain;
    }

    private float[] Samples(Sound sound)
    {
        sound.LastMixed = mixed;
        if (sound.Samples is { } made)
            return made;

        var samples = sound.Samples = Take(sound.Length);
        var noise = new Random(sound.NoiseSeed);
        foreach (var tone in sound.Tones)
            Oscillator.Add(samples, tone, Pitch.Hertz(sound.Pitch), sound.Hold, noise);
        return samples;
    }

    private void LetGoOfQuietNotes()
    {
        foreach (var sound in sounds)
        {
            if (sound.Samples is { } samples && mixed - sound.LastMixed > KeptBlocks)
            {
                sound.Samples = null;
                if (spareSamples + samples.Length <= SpareSamples)
                {
                    spares.Add(samples);
                    spareSamples += samples.Length;
                }
            }
        }
    }

    /// <summary>A cleared array of exactly this length: notes let go often have the length of notes to come.</summary>
    private float[] Take(int length)
    {
        int index = spares.FindIndex(spare => spare.Length == length);
        if (index < 0)
            return new float[length];
        var samples = spares[index];
        spares.RemoveAt(index);
        spareSamples -= length;
        Array.Clear(samples);
        return samples;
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

        public float[]? Samples { get; set; }
        public int LastMixed { get; set; }
    }
}
