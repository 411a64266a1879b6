namespace Threefold;

/// <summary>The one tile of an arena. The top and bottom edges cover the ends of the sides, and the corners the joins.</summary>
public sealed class BackgroundSpriteItemSquare : BackgroundSpriteItem
{
    private const float EdgeGap = 0.1f;

    public override void InitItemBackground(MapBackgroundStat mapBackgroundStat)
    {
        base.InitItemBackground(mapBackgroundStat);
        var map = mapBackgroundStat;
        AddEdge(map.fgRightImage, map.getCoverPosRight(EdgeGap), Axis.Vertical);
        AddEdge(map.fgLeftImage, map.getCoverPosLeft(EdgeGap), Axis.Vertical);
        AddEdge(map.fgTopImage, map.getCoverPosTop(EdgeGap), Axis.Horizontal);
        AddEdge(map.fgBotImage, map.getCoverPosBot(EdgeGap), Axis.Horizontal);
        UpdateBgSprite(map.fgTopLeftImage, map.getCoverPosTopLeft(0), BattleSorting.MapEdges);
        UpdateBgSprite(map.fgTopRightImage, map.getCoverPosTopRight(0), BattleSorting.MapEdges);
        UpdateBgSprite(map.fgBotRightImage, map.getCoverPosBotRight(0), BattleSorting.MapEdges);
        UpdateBgSprite(map.fgBotLeftImage, map.getCoverPosBotLeft(0), BattleSorting.MapEdges);
    }
}
