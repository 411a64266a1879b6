namespace Threefold.Dev;

/// <summary>
/// Puts the strongest free pieces on each squad hero, leader first. Quick equip takes the rarest piece of a slot even
/// when a lower one has been upgraded past it, so where that would lose a slot's stat the pieces that gain are put on
/// one by one, from the bag through their detail.
/// </summary>
internal sealed class QuickEquip : IGrowthStep
{
    private const int FilterOfSlot = 1;

    public void Take(MenuHand hand)
    {
        foreach (int hero in EquipmentTab.Heroes())
        {
            var gains = Gains(hero);
            if (gains.Count == 0 || !EquipmentTab.Show(hand, hero))
                continue;
            if (QuickEquipLoses(hero))
                foreach (var piece in gains)
                    Wear(hand, piece);
            else
                hand.TryTap("UIEquipmentManager/QuickEquip");
        }
    }

    /// <summary>For each slot, the free piece that beats what the hero wears there, if one does.</summary>
    private static List<EquipmentData> Gains(int hero)
    {
        var pieces = EquipmentDatas.Load().equipmentDatas;
        return
        [
            .. Enum.GetValues<EquipmentType>()
                .Select(slot =>
                {
                    int worn = pieces.Find(p => p.characterId == hero && p.equipmentType == slot)?.stat ?? -1;
                    return pieces.Where(p => !p.isEquip && p.equipmentType == slot && p.stat > worn).MaxBy(p => p.stat);
                })
                .OfType<EquipmentData>(),
        ];
    }

    /// <summary>Whether the screen's quick equip, by its rule of the rarest then the highest, would lower a slot.</summary>
    private static bool QuickEquipLoses(int hero)
    {
        var pieces = EquipmentDatas.Load().equipmentDatas;
        return Enum.GetValues<EquipmentType>()
            .Any(slot =>
            {
                var worn = pieces.Find(p => p.characterId == hero && p.equipmentType == slot);
                var chosen = pieces
                    .Where(p => p.equipmentType == slot && (!p.isEquip || p.characterId == hero))
                    .OrderByDescending(p => p.rarity)
                    .ThenByDescending(p => p.level)
                    .FirstOrDefault();
                return worn is not null && chosen is not null && chosen.stat < worn.stat;
            });
    }

    /// <summary>Filters the bag to the piece's slot, opens the piece's detail and puts it on the hero shown.</summary>
    private static void Wear(MenuHand hand, EquipmentData piece)
    {
        if (!hand.TryTap("UIEquipmentManager/Filter"))
            return;
        hand.TryTap($"Filter{(int)piece.equipmentType + FilterOfSlot}");
        hand.Settle();
        var cell = hand
            .Game.FindAll("UIEquipmentManager/Row/ItemEquipment")
            .OfType<ItemEquipment>()
            .FirstOrDefault(cell => cell.equipmentId == piece.id);
        if (cell is null || !hand.Game.CanTap(cell.button))
            return;
        hand.Game.Tap(cell.button).Run(Payment.TapLockSeconds);
        hand.TryTap("ItemEquipmentInfo/Equip");
        hand.Settle();
    }
}
