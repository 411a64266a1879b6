namespace Threefold.Engine;

/// <summary>Renders a score whole to interleaved 16-bit stereo. The same score always gives the same samples.</summary>
internal static class Synthesiser
{
    public static short[] Render(Score score)
    {
        var mixdown = new Mixdown(score);
        float scale = mixdown.Scale();
        var output = new short[mixdown.Frames * Mixer.Channels];
        mixdown.Read(output, scale);
        return output;
    }
}
