/*
 * Repaints a sprite's picture, supplied as a callback, as a white silhouette, a grey copy or a
 * white outline shape. All three pass through Filter, which collects the painting in a layer and
 * recolours it when Restore merges that layer back. Outline makes its stamps inside one silhouette
 * layer, so they are whitened together.
 */
using SkiaSharp;

namespace Threefold.Engine;

/// <summary>Paints the baked variants of a sprite, which do the work of shaders.</summary>
internal static class SpriteEffects
{
    private const int OutlineDirections = 12;

    /// <summary>
    /// SrcIn takes white scaled by the picture's own alpha, so soft edges stay soft.
    /// </summary>
    private static readonly SKColorFilter ToWhite = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    // csharpier-ignore
    private static readonly SKColorFilter ToGrey = SKColorFilter.CreateColorMatrix([
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0,    0,     0,     1, 0,
    ]);

    public static void Silhouette(SKCanvas canvas, Action<SKCanvas> paint) => Filter(canvas, paint, ToWhite);

    public static void Grey(SKCanvas canvas, Action<SKCanvas> paint) => Filter(canvas, paint, ToGrey);

    /// <summary>Stamps the picture round a circle, which keeps corners round where a dilation would square them.</summary>
    public static void Outline(SKCanvas canvas, Action<SKCanvas> paint, float width) =>
        Silhouette(
            canvas,
            layer =>
            {
                for (int i = 0; i < OutlineDirections; i++)
                {
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineDirections);
                    using var restore = new SKAutoCanvasRestore(layer);
                    // Offsets run from 0 to twice the width, so no stamp moves left or up: at
                    // width 3 the first lands at (6, 3), the seventh at (0, 3).
                    layer.Translate(width * (1 + cos), width * (1 + sin));
                    paint(layer);
                }
            }
        );

    private static void Filter(SKCanvas canvas, Action<SKCanvas> paint, SKColorFilter filter)
    {
        using var layerPaint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(layerPaint);
        paint(canvas);
        canvas.Restore();
    }
}
