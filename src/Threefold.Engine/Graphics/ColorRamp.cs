namespace Threefold.Engine;

/// <summary>Colours spread evenly from 0 to 1, blending into one another.</summary>
public sealed class ColorRamp(Color first, params Color[] rest)
{
    private readonly Color[] colors = [first, .. rest];

    public Color At(float position)
    {
        float place = MathX.Clamp01(position) * (colors.Length - 1);
        int index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
