/*
 * Checks the maps, the pickups and the objects placed on maps. Run hands each file to Collect
 * together with a function that loads it and lists its problems, and the overloads of Problems
 * hold the rules for each type of data. Missing is shared by all three and reports sprites that
 * don't exist.
 */
namespace Threefold.Dev;

/// <summary>Every map loads, has its pictures and weather, joins without a seam, and has a size that the battle can use.</summary>
public sealed class MapCheck : IContentCheck
{
    /// <summary>The block of tiles may trail the camera by a whole tile, which leaves half of one to fill the view.</summary>
    private const float SmallestTile = 2 * CameraSystem.maxCamZoom;

    public IEnumerable<ContentFault> Run()
    {
        foreach (string name in MapBackgroundStat.Names)
        {
            foreach (
                var fault in Collect(
                    $"{MapBackgroundStat.Folder}/{name}.json",
                    () => Problems(MapBackgroundStat.Load(name))
                )
            )
                yield return fault;
        }
        foreach (var fault in Collect(PickupData.File, () => Problems(PickupData.Load())))
            yield return fault;
        foreach (
            var fault in Collect(
                MapObjectData.File,
                () => Problems(Content.ReadJson<MapObjectData>(MapObjectData.File))
            )
        )
            yield return fault;
    }

    /// <summary>
    /// Takes a function rather than a finished list, so that both the loading and the lazy rules
    /// run inside the try. C# also forbids yield return in a try with a catch, hence the list. If a
    /// rule throws, that error replaces the problems already found in the same file, and the next
    /// file is still checked.
    /// </summary>
    private static List<ContentFault> Collect(string file, Func<IEnumerable<(string Field, string Problem)>> find)
    {
        try
        {
            return [.. find().Select(found => new ContentFault($"content/{file}", found.Problem, Field: found.Field))];
        }
        catch (ContentException error)
        {
            return [ContentFault.From(error)];
        }
    }

    private static IEnumerable<(string, string)> Problems(MapBackgroundStat map)
    {
        if (map.TileSize < SmallestTile)
            yield return (nameof(map.bgSpriteSize), $"a tile must be at least {SmallestTile} units");
        // The picture has to repeat a whole number of times in both directions. A tile of 20 units
        // holds a 5-unit picture 4 times, but an 8-unit picture 2.5 times, which would show a
        // seam.
        var repeats = new Vector2(map.bgSpriteSize) / ((Sprite)map.bgImage).WorldBounds.Size;
        if (repeats != Vector2.Round(repeats))
            yield return (nameof(map.bgImage), "it does not fit the tile a whole number of times");

        // A spawn point in the outer half of a wall would push its enemy out of the map.
        if (map.mapLoopType != MapLoopType.FREE && map.groundSize % 1 < 0.5f)
            yield return (
                nameof(map.groundSize),
                "its fraction must be 0.5 or more, so that enemies spawn inside the walls"
            );

        if (map.weather.Length != 2)
            yield return (nameof(map.weather), "it must name two effects");
        // Loaded only to prove that the recipe works. A ContentException from here goes to Collect
        // and ends the check of this map.
        foreach (string effect in map.weather)
            EffectRecipe.Load(effect);

        // Reflection picks up the public SpriteRef fields, so a new picture on the map is checked
        // without a change here. OfType skips fields that are null.
        var pictures = typeof(MapBackgroundStat).GetFields().Select(field => field.GetValue(map)).OfType<SpriteRef>();
        foreach (var missing in Missing(pictures.Concat(map.props.Select(prop => prop.sprite))))
            yield return missing;
    }

    private static IEnumerable<(string, string)> Problems(PickupData pickups)
    {
        if (pickups.meshDatas.Length != CollectableItemsStruct.Constant.TOTAL_ITEM_CAN_DROP)
            yield return (nameof(pickups.meshDatas), "there must be one for each kind of pickup");
        foreach (var missing in Missing(pickups.meshDatas.Select(look => look.sprite)))
            yield return missing;
    }

    private static IEnumerable<(string, string)> Problems(MapObjectData objects)
    {
        MapObjectData.Kind[] kinds =
        [
            objects.skillChest,
            objects.artifactChest,
            objects.reviveMachine,
            objects.blueprintChest,
            objects.helicopter,
        ];
        // A ring centred in the middle of a wall has to reach past half its thickness: with walls
        // 2 units thick, a radius of 1 fails and 1.1 passes.
        if (kinds.Any(kind => kind.waitTime <= 0 || kind.checkPosRange <= MapWalls.Thickness / 2))
            yield return ("checkPosRange", "every ring needs a wait, and a radius that reaches out of a wall");
        // An object without an icon of its own falls back to its sprite, and Missing removes the
        // repeat.
        foreach (var missing in Missing(kinds.SelectMany(kind => new[] { kind.sprite, kind.iconItem ?? kind.sprite })))
            yield return missing;

        // The sheets must be in place before the next line asks for the row of the mode, whose
        // unlockChapter gives the number of levels.
        Deserializer.Deserialize(SerializableSet.Load());
        int levels = BattleModeDataSheet.Get((int)BattleMode.ContaminatedArea).unlockChapter.Length;
        // A wrong length in any of the three lists is reported once, under dropExp1.
        if (new[] { objects.dropExp1, objects.dropExp2, objects.dropExp3 }.Any(drops => drops.Length != levels))
            yield return (
                nameof(objects.dropExp1),
                $"each list of manuals needs {levels} entries, one for each level of the mode"
            );
    }

    /// <summary>
    /// Distinct keeps a picture used in several places from being reported again. The field is only
    /// ever "sprite", so the path in the text is what tells them apart.
    /// </summary>
    private static IEnumerable<(string, string)> Missing(IEnumerable<SpriteRef> sprites) =>
        sprites
            .Distinct()
            .Where(sprite => !Sprite.Exists(sprite.Path))
            .Select(sprite => ("sprite", $"there is no sprite \"{sprite.Path}\""));
}
