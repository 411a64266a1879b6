namespace Threefold.Engine;

/// <summary>One channel of a small, soft room: parallel damped echoes, smeared by all-pass delays.</summary>
internal sealed class Reverb(int spread)
{
    /// <summary>How long the room is given to ring after the last note of an effect.</summary>
    public const float TailSeconds = 0.35f;

    private const float Feedback = 0.76f;
    private const float Damping = 0.35f;
    private const float Diffusion = 0.5f;
    private const float InputGain = 0.16f;

    /// <summary>Keeps a silent room out of the denormal range, where arithmetic is very slow.</summary>
    private const float Floor = 1e-18f;

    // Prime lengths, so that the echoes never line up into a pitch.
    private static readonly int[] EchoLengths = [1087, 1201, 1319, 1453, 1571, 1693];
    private static readonly int[] DiffuserLengths = [541, 389, 211];

    private readonly float[][] echoes = [.. EchoLengths.Select(length => new float[length + spread])];
    private readonly float[][] diffusers = [.. DiffuserLengths.Select(length => new float[length + spread])];
    private readonly float[] damped = new float[EchoLengths.Length];
    private int position;

    public float Process(float input)
    {
        float output = 0;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var cell = ref echoes[i][position % echoes[i].Length];
            output += cell;
            damped[i] = float.Lerp(cell, damped[i], Damping);
            cell = input * InputGain + damped[i] * Feedback + Floor;
        }
        foreach (var diffuser in diffusers)
        {
            ref var cell = ref diffuser[position % diffuser.Length];
            var delayed = cell;
            cell = output + delayed * Diffusion;
            output = delayed - cell * Diffusion;
        }
        position++;
        return output;
    }
}
