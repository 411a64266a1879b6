/*
 * Lays out a map's ground tiles and walls, and hands out the points around the squad at which
 * enemies may spawn. InitBackgroundForChapter has to come first, since it stores the stat that the
 * rest reads; it also gives InitSpawnEnemyPos to the camera system as its zoom action. That
 * callback rebuilds the ring's offsets and sector table from the camera size, and
 * UpdateEnemySpawnPos shifts the offsets to the squad on request. Each frame the walls are placed
 * again from the squad's position.
 */
namespace Threefold;

/// <summary>Builds the battle's ground and walls, and keeps the ring of spawn points just outside the view.</summary>
public sealed class BackgroundLoopController(CameraSystem cameraSystem, ParalaxBg parrallaxBg, ParalaxBg parallaxCover)
    : Singleton<BackgroundLoopController>
{
    private const float OpenFieldGroundSize = 12;
    private const int RingMargin = 2;

    private static readonly Dictionary<DirectionType, Vector2> directions = new()
    {
        [DirectionType.CENTER] = new(0, 0),
        [DirectionType.TOP_LEFT] = new(-1, 1),
        [DirectionType.TOP] = new(0, 1),
        [DirectionType.TOP_RIGHT] = new(1, 1),
        [DirectionType.RIGHT] = new(1, 0),
        [DirectionType.BOTTOM_RIGHT] = new(1, -1),
        [DirectionType.BOTTOM] = new(0, -1),
        [DirectionType.BOTTOM_LEFT] = new(-1, -1),
        [DirectionType.LEFT] = new(-1, 0),
    };

    private MapWalls? walls;
    private Dictionary<DirectionType, int[]> _posDirectionIndexDict = [];
    /// <summary>
    /// Offsets as the map gives them, not yet moved to the squad. _cacheSpawnPoses has the same
    /// length and order, so an index from the sector table fits both.
    /// </summary>
    private Vector2[] _spawnPoses = [];
    private Vector2[] _cacheSpawnPoses = [];

    /// <summary>Raised once the ground stands, for whatever else the map asks for.</summary>
    public event Action<MapBackgroundStat>? Built;

    public MapBackgroundStat chapterBgStat
    {
        get => field ?? throw new InvalidOperationException("The map has not been built yet");
        private set;
    }

    public MapLoopType mapLoopType { get; private set; }
    public List<BackgroundSpriteItem> allBg { get; } = [];

    private static Vector2 SquadPosition => PlayerManager.Current.pos2D;

    public void InitBackgroundForChapter(MapBackgroundStat chapterBgStat)
    {
        this.chapterBgStat = chapterBgStat;
        mapLoopType = chapterBgStat.mapLoopType;
        InitChapterWall();
        cameraSystem.InitData(mapLoopType);
        InitChapterBackground();
        cameraSystem.SetParallaxBg(mapLoopType == MapLoopType.FREE ? [parrallaxBg] : [parrallaxBg, parallaxCover]);
        cameraSystem.SetActionZoom(InitSpawnEnemyPos);
        Built?.Invoke(chapterBgStat);
    }

    public void ZoomIn() => cameraSystem.ZoomIn();

    public void ZoomOut() => cameraSystem.ZoomOut();

    public float GetGroundSize() => mapLoopType == MapLoopType.FREE ? OpenFieldGroundSize : chapterBgStat.groundSize;

    public Vector2 GetRandomPosInMap(float range) => chapterBgStat.GetRandomPosInMap(SquadPosition, range);

    public Vector2 OnFloor(Vector2 spot, float clearance = 0) => chapterBgStat.OnFloor(spot, clearance);

    /// <summary>Centres the ring on the squad. The array and the table are the same ones until the next zoom.</summary>
    public void UpdateEnemySpawnPos(
        out Vector2[] newSpawnPos,
        out Dictionary<DirectionType, int[]> posDirectionIndexDict
    )
    {
        // A walled axis is multiplied by 0, so its points stay put: in a VERTICLE corridor a squad
        // at (3, 40) gives the centre (0, 40), and in an arena the ring stands still.
        var centre = SquadPosition * mapLoopType.LoopingAxes;
        for (int i = 0; i < _spawnPoses.Length; i++)
            _cacheSpawnPoses[i] = _spawnPoses[i] + centre;
        (newSpawnPos, posDirectionIndexDict) = (_cacheSpawnPoses, _posDirectionIndexDict);
    }

    protected override void OnFrame() => walls?.UpdateWallPos(SquadPosition);

    private static BackgroundSpriteItem GetBackgroundPrefab(MapLoopType mapLoopType) =>
        mapLoopType switch
        {
            MapLoopType.HORIZON => new BackgroundSpriteItemHorizontal(),
            MapLoopType.VERTICLE => new BackgroundSpriteItemVertical(),
            MapLoopType.SQUARE => new BackgroundSpriteItemSquare(),
            _ => new BackgroundSpriteItem(),
        };

    private void InitChapterWall()
    {
        walls = new MapWalls(Node, chapterBgStat);
        walls.UpdateWallPos(SquadPosition);
    }

    private void InitChapterBackground()
    {
        float gameplayBgSize = chapterBgStat.TileSize;
        var props = PropLayout.Of(chapterBgStat);
        foreach (var (direction, cell) in directions)
        {
            // Keeps only the cells that lie wholly on looping axes. VERTICLE's axes are (0, 1), so
            // TOP (0, 1) stays, while TOP_RIGHT (1, 1) turns into (0, 1) and is skipped. That
            // leaves nine tiles for FREE, three for a corridor and one for an arena.
            if (cell * mapLoopType.LoopingAxes != cell)
                continue;
            var tile = parrallaxBg.Node.AddChild(direction.ToString()).Add(GetBackgroundPrefab(mapLoopType));
            tile.InitItemBackground(chapterBgStat);
            tile.Node.Add(new PropRenderer(props));
            // The tile's pieces were placed around the origin and move with it here, before
            // SetParralaxBg gives the covers a new parent at their present world position. Moved
            // any later, the tile would leave its covers behind.
            tile.Node.Position = cell * gameplayBgSize;
            tile.SetParralaxBg(parallaxCover);
            allBg.Add(tile);
        }
        parrallaxBg.InitData(gameplayBgSize);
        parallaxCover.InitData(gameplayBgSize);
    }

    private void InitSpawnEnemyPos(float camSize)
    {
        // The borders lie two units beyond the bounds on each side. An arena ignores them, and a
        // corridor uses just the pair on its looping axis.
        var (maxY, minY, maxX, minX) = ScreenBounderController.getScreenBounds(camSize);
        var (top, bot, right, left) = (maxY + RingMargin, minY - RingMargin, maxX + RingMargin, minX - RingMargin);
        VexoManager.Log($"InitSpawnEnemyPos {top} {bot} {right} {left} ");
        _spawnPoses = chapterBgStat.getSpawnPos(right, left, top, bot);
        _cacheSpawnPoses = new Vector2[_spawnPoses.Length];
        _posDirectionIndexDict = GetSpawnPosDirectionIndex();
    }

    private Dictionary<DirectionType, int[]> GetSpawnPosDirectionIndex()
    {
        // Sectors are judged on the unshifted offsets, so they stay valid as the squad moves. A
        // lookup yields an empty sequence for a missing key, so each direction gets an entry, if
        // only an empty array.
        var sectors = Enumerable
            .Range(0, _spawnPoses.Length)
            .ToLookup(i => (DirectionType)Utils.GetDirection(_spawnPoses[i]));
        return Enum.GetValues<DirectionType>().ToDictionary(sector => sector, sector => sectors[sector].ToArray());
    }
}
