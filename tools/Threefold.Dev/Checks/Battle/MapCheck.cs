namespace Threefold.Dev;

/// <summary>Every map loads, has its pictures and weather, joins without a seam, and has a size that the battle can use.</summary>
public sealed class MapCheck : ContentCheck
{
    /// <summary>The block of tiles may trail the camera by a whole tile, which leaves half of one to fill the view.</summary>
    private const float SmallestTile = 2 * CameraSystem.maxCamZoom;

    protected override void Inspect()
    {
        GuardEach(MapBackgroundStat.Names, Map);
        Guard(Pickups);
        Guard(Objects);
    }

    private void Map(string name)
    {
        var map = MapBackgroundStat.Load(name);
        var repeats = new Vector2(map.bgSpriteSize) / ((Sprite)map.bgImage).WorldBounds.Size;

        // A spawn point in the outer half of a wall would push its enemy out of the map.
        bool spawnsInside = map.mapLoopType == MapLoopType.FREE || map.groundSize % 1 >= 0.5f;
        var file = File($"{MapBackgroundStat.Folder}/{name}.json")
            .Require("bgSpriteSize", map.TileSize >= SmallestTile, $"a tile must be at least {SmallestTile} units")
            .Require("bgImage", repeats == Vector2.Round(repeats), "it does not fit the tile a whole number of times")
            .Require("groundSize", spawnsInside, "its fraction must be 0.5 or more, or enemies spawn in the walls")
            .Require("weather", map.weather.Length == 2, "it must name two effects")
            .Has("effect", map.weather, EffectRecipe.Names)
            .SpritesOf(map);
        foreach (var prop in map.props)
            file.Sprite("props", prop.sprite.Path);
    }

    private void Pickups()
    {
        var looks = PickupData.Load().meshDatas;
        bool complete = looks.Length == CollectableItemsStruct.Constant.TOTAL_ITEM_CAN_DROP;
        var file = File(PickupData.Path).Require("meshDatas", complete, "there must be one for each kind of pickup");
        foreach (var look in looks)
            file.Sprite("meshDatas", look.sprite.Path);
    }

    private void Objects()
    {
        var objects = Content.ReadJson<MapObjectData>(MapObjectData.Path);
        var file = File(MapObjectData.Path);
        MapObjectData.Kind[] kinds =
        [
            objects.skillChest,
            objects.artifactChest,
            objects.reviveMachine,
            objects.blueprintChest,
            objects.helicopter,
        ];
        foreach (var kind in kinds)
            file.Require("waitTime", kind.waitTime > 0, "must be above 0")
                .Require("checkPosRange", kind.checkPosRange > MapWalls.Thickness / 2, "must reach out of a wall")
                .Sprite("sprite", kind.sprite.Path)
                .Sprite("iconItem", (kind.iconItem ?? kind.sprite).Path);

        Deserializer.Deserialize(SerializableSet.Load());
        int levels = BattleModeDataSheet.Get((int)BattleMode.ContaminatedArea).unlockChapter.Length;
        foreach (var (index, drops) in new[] { objects.dropExp1, objects.dropExp2, objects.dropExp3 }.Index())
            file.Require($"dropExp{index + 1}", drops.Length == levels, $"needs {levels} entries, one for each level");
    }
}
