/*
 * Loads each art file as a sprite, compares its slice borders with its size, then draws it small
 * to see whether a pixel is set. A file yields at most one fault, the first that is found.
 */
namespace Threefold.Dev;

/// <summary>Every file of content/art can be drawn, shows something, and has slices that fit inside it.</summary>
public sealed class SvgCheck : IContentCheck
{
    private const int SampleSide = 64;

    /// <summary>
    /// Files are drawn in parallel, but AsOrdered keeps the faults in path order.
    /// </summary>
    public IEnumerable<ContentFault> Run() =>
        Art.PathsIn("").AsParallel().AsOrdered().Select(FaultOf).OfType<ContentFault>();

    private static ContentFault? FaultOf(string path)
    {
        string file = $"content/{Art.Folder}/{path}{Art.Extension}";
        try
        {
            var sprite = Sprite.Load(path);
            var (left, top, right, bottom) = sprite.Border;
            // Borders may meet: 10 + 10 fits a width of 20, while 11 + 10 does not.
            if (left + right > sprite.Size.X || top + bottom > sprite.Size.Y)
                return new ContentFault(file, "the edges overlap", Field: "data-slice");
            return Art.Rasterise(path, SampleSide).Any(pixel => pixel != 0)
                ? null
                : new ContentFault(file, "it draws nothing");
        }
        catch (ContentException error)
        {
            return ContentFault.From(error);
        }
    }
}
