/*
 * Lines both sides of the base tile with edges and, further out, covers, once the base call has
 * set the length they repeat over.
 */
namespace Threefold;

/// <summary>A tile of a corridor that runs up and down. A picture that the map lacks is made from another.</summary>
public sealed class BackgroundSpriteItemVertical : BackgroundSpriteItem
{
    private const float QuarterTurn = 90;

    public override void InitItemBackground(MapBackgroundStat mapBackgroundStat)
    {
        base.InitItemBackground(mapBackgroundStat);
        var map = mapBackgroundStat;
        AddEdge(map.fgRightImage, map.getCoverPosRight(0), Axis.Vertical);
        // The flip is on only when the right picture stands in; with neither picture there is no
        // renderer to flip.
        AddEdge(map.fgLeftImage ?? map.fgRightImage, map.getCoverPosLeft(0), Axis.Vertical)?.FlipX =
            map.fgLeftImage is null;
        AddSideCover(map.coverRightImage, map.coverBotImage, map.getCoverPosRight(map.corverPosExtra), mirrored: false);
        AddSideCover(map.coverLeftImage, map.coverBotImage, map.getCoverPosLeft(map.corverPosExtra), mirrored: true);
    }

    private void AddSideCover(SpriteRef? own, SpriteRef? bottom, Vector2 position, bool mirrored)
    {
        // The bottom picture repeats along its width, so a quarter turn makes it run along the
        // corridor; mirroring keeps the same side of it inwards on the left.
        if (own is not null)
            AddCover(own, position, Axis.Vertical);
        else if (AddCover(bottom, position, Axis.Horizontal) is { } turned)
            (turned.Node.LocalRotation, turned.FlipY) = (QuarterTurn, mirrored);
    }
}
