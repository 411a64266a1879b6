namespace Threefold;

/// <summary>One tile of ground. Subclasses add the edges that their shape of map has.</summary>
public class BackgroundSpriteItem : Component
{
    private readonly List<SpriteRenderer> covers = [];
    private float tileSize;

    public virtual void InitItemBackground(MapBackgroundStat mapBackgroundStat)
    {
        tileSize = mapBackgroundStat.bgSpriteSize;
        Node.SetScale(mapBackgroundStat.scaleSprite);
        Node.Add(
            new SpriteRenderer(mapBackgroundStat.bgImage)
            {
                TiledSize = new Vector2(tileSize),
                SortingOrder = BattleSorting.Ground,
            }
        );
    }

    /// <summary>Hands what lies beyond the edges to the layer that scrolls it.</summary>
    public void SetParralaxBg(ParalaxBg parralaxBg)
    {
        foreach (var cover in covers)
            cover.Node.SetParent(parralaxBg.Node, keepWorld: true);
    }

    /// <summary>An edge that repeats from one end of the tile to the other.</summary>
    protected SpriteRenderer? AddEdge(SpriteRef? image, Vector2 position, Axis along) =>
        Repeat(UpdateBgSprite(image, position, BattleSorting.MapEdges), along);

    protected SpriteRenderer? AddCover(SpriteRef? image, Vector2 position, Axis along)
    {
        var cover = Repeat(UpdateBgSprite(image, position, BattleSorting.MapCovers), along);
        if (cover is not null)
            covers.Add(cover);
        return cover;
    }

    /// <summary>Shows a picture at a point of the world; a map that has no such picture gets no renderer.</summary>
    protected SpriteRenderer? UpdateBgSprite(SpriteRef? image, Vector2 position, int sortingOrder)
    {
        if (image is not { } picture)
            return null;
        var piece = Node.AddChild(picture.Path);
        piece.Position = position;
        return piece.Add(new SpriteRenderer(picture) { SortingOrder = sortingOrder });
    }

    private SpriteRenderer? Repeat(SpriteRenderer? strip, Axis along)
    {
        if (strip?.Sprite?.WorldBounds.Size is { } size)
            strip.TiledSize = along == Axis.Horizontal ? size with { X = tileSize } : size with { Y = tileSize };
        return strip;
    }
}
