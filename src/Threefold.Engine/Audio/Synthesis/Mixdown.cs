namespace Threefold.Engine;

/// <summary>
/// A score mixed down to 16-bit stereo from its first frame on, a block at a time: the room and a filter against rumble
/// are added to each channel. A loop starts over after its end, to the same samples; a one-shot fades out at its end.
/// </summary>
internal sealed class Mixdown
{
    private const int RightRoomSpread = 30;
    private const float RumbleHertz = 28;
    private const float RumbleResonance = 0.7f;
    private const float EndFadeSeconds = 0.01f;

    /// <summary>How much of a loop's end is run through the room first, so that its start already rings with it.</summary>
    private const float RunUpSeconds = 3;

    private readonly Score score;
    private readonly ScoreMixer notes;
    private readonly float[] dryLeft = new float[ScoreMixer.BlockFrames];
    private readonly float[] dryRight = new float[ScoreMixer.BlockFrames];
    private readonly float[] room = new float[ScoreMixer.BlockFrames];
    private readonly float[] left = new float[ScoreMixer.BlockFrames];
    private readonly float[] right = new float[ScoreMixer.BlockFrames];
    private Channel leftChannel = new(0);
    private Channel rightChannel = new(RightRoomSpread);
    private int block;
    private int blockLength;
    private int read;

    public Mixdown(Score score)
    {
        this.score = score;
        notes = new ScoreMixer(score);
    }

    /// <summary>The frames of one playing of the score.</summary>
    public int Frames => notes.Frames;

    /// <summary>
    /// Plays the score through once for its loudest sample, and returns what scales that sample to the score's peak.
    /// The next <see cref="Read"/> starts from the first frame again.
    /// </summary>
    public float Scale()
    {
        Restart();
        float loudest = 0;
        for (int frames = 0; frames < Frames; frames += blockLength)
        {
            NextBlock();
            for (int i = 0; i < blockLength; i++)
                loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        }
        Restart();
        return loudest > 0 ? score.Peak * short.MaxValue / loudest : 0;
    }

    /// <summary>Writes the next frames, interleaved and scaled, and returns how many: fewer only at a one-shot's end.</summary>
    public int Read(Span<short> output, float scale)
    {
        int frames = output.Length / Mixer.Channels;
        int written = 0;
        while (written < frames && (read < blockLength || NextBlock() > 0))
        {
            int count = Math.Min(frames - written, blockLength - read);
            for (int i = 0; i < count; i++)
            {
                output[(written + i) * Mixer.Channels] = (short)(left[read + i] * scale);
                output[(written + i) * Mixer.Channels + 1] = (short)(right[read + i] * scale);
            }
            written += count;
            read += count;
        }
        return written;
    }

    private void Restart()
    {
        block = 0;
        blockLength = 0;
        read = 0;
    }

    /// <summary>Makes the next block of finished channels, and returns its length: 0 once a one-shot has ended.</summary>
    private int NextBlock()
    {
        read = 0;
        blockLength = 0;
        if (block == notes.Blocks && !score.Loops)
            return 0;
        if (block == notes.Blocks || block == 0)
            Begin();

        int first = ScoreMixer.StartOf(block);
        blockLength = notes.Mix(block++, dryLeft, dryRight, room);
        for (int i = 0; i < blockLength; i++)
        {
            left[i] = leftChannel.Process(dryLeft[i], room[i]);
            right[i] = rightChannel.Process(dryRight[i], room[i]);
        }
        if (!score.Loops)
            FadeEnd(first);
        return blockLength;
    }

    /// <summary>Starts from the first frame, in a room that rings with the end of a loop as it will when it comes round.</summary>
    private void Begin()
    {
        block = 0;
        leftChannel = new Channel(0);
        rightChannel = new Channel(RightRoomSpread);
        if (!score.Loops)
            return;

        int runUp = Frames - Math.Min(Frames, Mixer.Frames(RunUpSeconds));
        for (int runUpBlock = runUp / ScoreMixer.BlockFrames; runUpBlock < notes.Blocks; runUpBlock++)
        {
            int first = ScoreMixer.StartOf(runUpBlock);
            int length = notes.Mix(runUpBlock, dryLeft, dryRight, room);
            for (int i = Math.Max(0, runUp - first); i < length; i++)
            {
                leftChannel.Process(dryLeft[i], room[i]);
                rightChannel.Process(dryRight[i], room[i]);
            }
        }
    }

    private void FadeEnd(int first)
    {
        int fade = Math.Min(Frames, Mixer.Frames(EndFadeSeconds));
        for (int i = Math.Max(0, Frames - fade - first); i < blockLength; i++)
        {
            int fromEnd = Frames - 1 - (first + i);
            left[i] *= (float)fromEnd / fade;
            right[i] *= (float)fromEnd / fade;
        }
    }

    /// <summary>The room of one channel, and the filter that keeps it free of any offset from zero.</summary>
    private sealed class Channel
    {
        private readonly Reverb reverb;
        private Filter rumble;

        public Channel(int roomSpread)
        {
            reverb = new Reverb(roomSpread);
            rumble.Tune(RumbleHertz, RumbleResonance);
        }

        public float Process(float dry, float send) => rumble.Process(dry + reverb.Process(send)).High;
    }
}
