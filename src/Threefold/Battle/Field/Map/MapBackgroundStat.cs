namespace Threefold;

/// <summary>One battle ground, as content/assets/maps describes it: its shape, pictures and surroundings.</summary>
public sealed partial class MapBackgroundStat
{
    public const string Folder = "assets/maps";

    public required MapLoopType mapLoopType;
    public GroundType groundType;
    public WaterType waterType;
    public ScreenEffectType screenType;

    /// <summary>Repeats over the tile, so a whole number of them must fit <see cref="bgSpriteSize"/>.</summary>
    public required SpriteRef bgImage;
    public required float bgSpriteSize;
    public float scaleSprite = 1;

    /// <summary>How far the middle of each wall is from the middle of the arena or corridor.</summary>
    public float groundSize;

    public SpriteRef? fgTopImage;
    public SpriteRef? fgBotImage;
    public SpriteRef? fgRightImage;
    public SpriteRef? fgLeftImage;
    public SpriteRef? fgTopLeftImage;
    public SpriteRef? fgTopRightImage;
    public SpriteRef? fgBotRightImage;
    public SpriteRef? fgBotLeftImage;

    // What lies beyond and below the edges, and so scrolls more slowly.
    public SpriteRef? coverTopImage;
    public SpriteRef? coverBotImage;
    public SpriteRef? coverRightImage;
    public SpriteRef? coverLeftImage;
    public float corverPosExtra = 2;

    /// <summary>What lies on each tile, from the back to the front.</summary>
    public MapProp[] props = [];

    /// <summary>The light that falls on props that have no tint of their own.</summary>
    public Color propTint = Color.White;

    /// <summary>The two particle effects of which a battle may get one as its weather.</summary>
    public required string[] weather;

    /// <summary>Where a helicopter waits, if one does.</summary>
    public Vector2? helicopter;

    public float TileSize => scaleSprite * bgSpriteSize;

    /// <summary>All of its pictures.</summary>
    public IEnumerable<SpriteRef> Sprites =>
        new[] { bgImage, fgTopImage, fgBotImage, fgRightImage, fgLeftImage }
            .Concat([fgTopLeftImage, fgTopRightImage, fgBotRightImage, fgBotLeftImage])
            .Concat([coverTopImage, coverBotImage, coverRightImage, coverLeftImage])
            .OfType<SpriteRef>()
            .Concat(props.Select(prop => prop.sprite));

    public static IEnumerable<string> Names =>
        Content.List(Folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file));

    public static MapBackgroundStat Load(string name) => Content.ReadJson<MapBackgroundStat>($"{Folder}/{name}.json");

    public Vector2 getCoverPosTop(float extra) => Outside(0, 1, extra);

    public Vector2 getCoverPosBot(float extra) => Outside(0, -1, extra);

    public Vector2 getCoverPosRight(float extra) => Outside(1, 0, extra);

    public Vector2 getCoverPosLeft(float extra) => Outside(-1, 0, extra);

    public Vector2 getCoverPosTopLeft(float extra) => Outside(-1, 1, extra);

    public Vector2 getCoverPosTopRight(float extra) => Outside(1, 1, extra);

    public Vector2 getCoverPosBotRight(float extra) => Outside(1, -1, extra);

    public Vector2 getCoverPosBotLeft(float extra) => Outside(-1, -1, extra);

    private Vector2 Outside(int x, int y, float extra) => new Vector2(x, y) * (groundSize + extra);
}
