namespace Threefold.Dev;

/// <summary>
/// Upgrades the squad's worn pieces one level at a time, always the lowest piece that the wallet pays for, the
/// leader's first among equals, through the piece's detail. It keeps back the gold of the next talent node that the
/// commander may buy, which the talent step spends.
/// </summary>
internal sealed class UpgradeGear : IGrowthStep
{
    private const int MostUpgrades = 120;

    public void Take(MenuHand hand)
    {
        var squad = EquipmentTab.Heroes().ToList();
        for (int upgrade = 0; upgrade < MostUpgrades; upgrade++)
        {
            int reserve = BuyTalents.NextCost();
            var piece = EquipmentDatas
                .Load()
                .equipmentDatas.Where(piece => squad.Contains(piece.characterId) && Pays(piece, reserve))
                .OrderBy(piece => piece.level)
                .ThenBy(piece => squad.IndexOf(piece.characterId))
                .FirstOrDefault();
            if (piece is null || !Upgrade(hand, piece))
                return;
        }
    }

    private static bool Pays(EquipmentData piece, int reserve)
    {
        if (piece.level >= EquipmentData.GetMaxEquipmentLevel(piece.rarity) - 1)
            return false;
        var (gold, blueprint) = EquipmentUpgrade.Cost(piece.level);
        return EquipmentUpgrade.Covers(gold + reserve, blueprint, piece.equipmentType);
    }

    private static bool Upgrade(MenuHand hand, EquipmentData piece)
    {
        int level = piece.level;
        if (!EquipmentTab.Show(hand, piece.characterId))
            return false;
        if (!hand.TryTap($"UIEquipmentManager/{piece.equipmentType}/Info"))
            return false;
        hand.Settle();
        bool tapped = hand.TryTap("ItemEquipmentInfo/Upgrade");
        hand.TryTap("ItemEquipmentInfo/Close");
        hand.Settle();
        var live = EquipmentDatas.Load().equipmentDatas.Find(held => held.id == piece.id);
        return tapped && live?.level > level;
    }
}
