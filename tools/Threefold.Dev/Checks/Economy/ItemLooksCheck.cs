using Newtonsoft.Json.Linq;

namespace Threefold.Dev;

/// <summary>The item and menu looks load, their sprites exist, and every equipment set has its look and its texts.</summary>
public sealed class ItemLooksCheck : ContentCheck
{
    protected override void Inspect()
    {
        const string Field = nameof(ItemLooks.setEquipments);
        Guard(() => MenuLooks.Load());
        var sets = ItemLooks.Load().setEquipments;
        var file = File(ItemLooks.Path)
            .Require(Field, sets.Length == EquipmentDatas.SetCount, $"{EquipmentDatas.SetCount} sets are needed");
        foreach (var set in sets)
            file.Term(Field, set.nameTerm).Term(Field, set.descriptionTerm);

        foreach (var entry in Content.ReadJson<JObject>(ItemLooks.Path).Descendants().OfType<JValue>())
        {
            if (entry.Path.Contains("spr", StringComparison.OrdinalIgnoreCase))
                file.Sprite(entry.Path, $"{entry}");
        }
    }
}
