/*
 * Checks that the looks of items and menus load, then that the sprites, the set count and the
 * texts they refer to are there. Run yields faults as it goes, and a load that throws ends it,
 * which counts as a fault too.
 */
using Newtonsoft.Json.Linq;

namespace Threefold.Dev;

/// <summary>The item and menu looks load, their sprites exist, and every equipment set has its look and its texts.</summary>
internal sealed class ItemLooksCheck : IContentCheck
{
    public IEnumerable<ContentFault> Run()
    {
        const string file = "content/" + ItemLooks.Path;
        // Called only for the exception it may throw.
        MenuLooks.Load();
        var sets = ItemLooks.Load().setEquipments;
        foreach (var entry in Content.ReadJson<JObject>(ItemLooks.Path).Descendants().OfType<JValue>())
        {
            // The whole path is searched, so a value also counts as a sprite when a parent's name
            // contains "spr".
            var isSprite = entry.Path.Contains("spr", StringComparison.OrdinalIgnoreCase);
            if (isSprite && !Sprite.Exists($"{entry}"))
                yield return new(file, $"there is no sprite \"{entry}\"", Field: entry.Path);
        }
        if (sets.Length != EquipmentDatas.SetCount)
            yield return new(
                file,
                $"{EquipmentDatas.SetCount} sets are needed",
                Field: nameof(ItemLooks.setEquipments)
            );
        foreach (var term in sets.SelectMany(set => new[] { set.nameTerm, set.descriptionTerm }))
        {
            if (!Localization.Has(term))
                yield return new(file, $"there is no term {term}", Field: nameof(ItemLooks.setEquipments));
        }
    }
}
