/*
 * Every tick gives the images consecutive colours from one running index, which wraps at the end
 * of the colours and carries over to the next tick.
 */
namespace Threefold;

/// <summary>Chases colours along a row of lights.</summary>
public sealed class PanelColorSwitching(Image[] images, Color[] colors) : Component
{
    private const float TickSeconds = 0.1f;

    private int startIndex;

    public void PlayEff() => StartRoutine(Cycle());

    private IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            foreach (var image in images)
                image.Color = colors[Advance()];
            // The extra step shifts the pattern: with three images and three colours, the first
            // image gets colour 1, then 2, then 0.
            Advance();
            yield return Wait.RealSeconds(TickSeconds);
        }
    }

    private int Advance() => startIndex = (startIndex + 1) % colors.Length;
}
