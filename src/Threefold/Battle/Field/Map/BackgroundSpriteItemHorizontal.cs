/*
 * Adds strips to the base tile along the top and bottom walls, with covers corverPosExtra further
 * out. The base call goes first because it sets the tile size that the strips repeat over.
 */
namespace Threefold;

/// <summary>A tile of a corridor that runs left and right.</summary>
public sealed class BackgroundSpriteItemHorizontal : BackgroundSpriteItem
{
    public override void InitItemBackground(MapBackgroundStat mapBackgroundStat)
    {
        base.InitItemBackground(mapBackgroundStat);
        var map = mapBackgroundStat;
        AddEdge(map.fgTopImage, map.getCoverPosTop(0), Axis.Horizontal);
        AddEdge(map.fgBotImage, map.getCoverPosBot(0), Axis.Horizontal);
        AddCover(map.coverTopImage, map.getCoverPosTop(map.corverPosExtra), Axis.Horizontal);
        AddCover(map.coverBotImage, map.getCoverPosBot(map.corverPosExtra), Axis.Horizontal);
    }
}
