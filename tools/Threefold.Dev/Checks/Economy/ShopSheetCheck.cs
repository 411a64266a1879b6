/*
 * Checks what the shop sells and what the supply chest gives, one sheet after another. The daily
 * offers have the most rules, because a slot's number decides whether it sells blueprints or
 * equipment, and SellsEquipment makes that choice for both the quantity and the price.
 */
namespace Threefold.Dev;

/// <summary>The sheets of the shop, its chests and the supply chest.</summary>
public sealed class ShopSheetCheck : ContentCheck
{
    private const int EnergyOffers = 2;
    private const int SupplySlots = 3;

    protected override void Inspect()
    {
        // The rates are weights and need not add up to 100: [0, 70, 30] passes, but [0, 0, 0]
        // would leave nothing to draw.
        Sheet<shopChestDatasSheet>()
            .Keys(ShopDatas.ChestCount)
            .Length(row => row.rarityRate, EquipmentDatas.ChestRarityCount)
            .Each(
                "rarityRate",
                row => row.rarityRate.All(rate => rate >= 0) && row.rarityRate.Any(rate => rate > 0),
                "needs a weight above 0, and none below"
            )
            .Between(row => row.setUniqueRate, 0, 100)
            .Positive(row => row.price);
        // Slot 0 is exempt from the price rule, hence the extra row. The length is tested before
        // Min, which throws on an empty list. For equipment, the rules on both quantities leave 1
        // as the only minQuantity.
        Sheet<shopDailyDatasSheet>()
            .Keys(ShopDatas.DailySlotCount + 1)
            .Positive(row => row.minQuantity)
            .Each("maxQuantity", row => row.maxQuantity >= row.minQuantity, "must not be below minQuantity")
            .Each(
                "maxQuantity",
                row => !SellsEquipment(row) || row.maxQuantity == 1,
                "must be 1: an offer holds one piece"
            )
            .Each(
                "price",
                row =>
                    row.idSlot == 0
                    || (
                        row.price.Length == (SellsEquipment(row) ? ShopDatas.DailyRarityCount : 1)
                        && row.price.Min() > 0
                    ),
                "must be one price for blueprints, and one for each rarity for equipment"
            );
        Sheet<shopEnergyDatasSheet>().Keys(EnergyOffers).Positive(row => row.amount).Positive(row => row.purchaseTime);
        Sheet<shopGemDatasSheet>().Keys(ShopDatas.GemPackCount).Rising(row => row.quantity).Rising(row => row.price);
        Sheet<shopGoldDatasSheet>().KeysFrom0().Rising(row => row.quantity).Positive(row => row.price);
        Sheet<SupplyChestRewardsSheet>()
            .Keys(SupplySlots)
            .Positive(row => row.minQuantity)
            .Each("maxQuantity", row => row.maxQuantity >= row.minQuantity, "must not be below minQuantity")
            .Positive(row => row.multiply);
    }

    /// <summary>
    /// Slots 1 to BlueprintSlotCount sell blueprints, and those after them equipment.
    /// </summary>
    private static bool SellsEquipment(shopDailyDatasSheet row) => row.idSlot > ShopDatas.BlueprintSlotCount;
}
