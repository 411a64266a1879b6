namespace Threefold;

/// <summary>The sizes, waits and contents of the things that the squad opens by standing beside them.</summary>
public sealed class MapObjectData
{
    public const string Path = "assets/battle/map_objects.json";

    private static readonly PerRun<MapObjectData> Loaded = new(() => Content.ReadJson<MapObjectData>(Path));

    public required Kind skillChest;
    public required Kind artifactChest;
    public required Kind reviveMachine;
    public required Kind blueprintChest;
    public required Kind helicopter;

    // A blueprint chest's manuals, for each level of its mode. The third kind is counted over all four chests.
    public required int[] dropExp1;
    public required int[] dropExp2;
    public required int[] dropExp3;

    /// <summary>The chance of a ham in a blueprint chest, and then of a second one.</summary>
    public required float dropBurgerChange1;
    public required float dropBurgerChange2;

    public static MapObjectData Load() => Loaded.Value;

    public sealed class Kind
    {
        public required SpriteRef sprite;

        /// <summary>Shown on the arrow that points at it from the edge of the screen.</summary>
        public SpriteRef? iconItem;

        /// <summary>The seconds that one hero needs to fill the ring.</summary>
        public required float waitTime;

        /// <summary>The ring's radius. It must reach out of a wall, since the object may land in one.</summary>
        public required float checkPosRange;
        public required Color ringColor;
    }
}
