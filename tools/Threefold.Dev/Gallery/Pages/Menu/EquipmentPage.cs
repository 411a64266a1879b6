/*
 * Photographs the equipment tab and the popups that open from it. Dress writes a whole player
 * state before the tab is selected: chapter, wallet, heroes and the pieces in Bag. Shoot then goes
 * through the filter, the worn weapon's detail, its recycling, the ancient piece and a hero that
 * is not owned, closing each popup so that the next tap reaches the tab.
 */
namespace Threefold.Dev;

/// <summary>The equipment tab with a dressed Crowboy and a full bag, a piece's detail, its recycling and a hero not yet won.</summary>
internal sealed class EquipmentPage : GalleryPage
{
    /// <summary>
    /// The first five rows are worn and the other twelve lie in the bag. No glove is worn, so the
    /// screen also shows an empty slot.
    /// </summary>
    private static readonly (EquipmentType Slot, RarityItem Rarity, int Set, int Level, bool Worn)[] Bag =
    [
        (EquipmentType.Weapon, RarityItem.Epic1, 3, 12, true),
        (EquipmentType.Helmet, RarityItem.Rare, 1, 6, true),
        (EquipmentType.Necklace, RarityItem.Epic, 0, 4, true),
        (EquipmentType.Armor, RarityItem.Uncommon, 2, 9, true),
        (EquipmentType.Boots, RarityItem.Legendary, 4, 0, true),
        (EquipmentType.Weapon, RarityItem.Rare, 0, 3, false),
        (EquipmentType.Glove, RarityItem.Epic2, 4, 7, false),
        (EquipmentType.Helmet, RarityItem.Common, 2, 0, false),
        (EquipmentType.Armor, RarityItem.Legendary2, 3, 15, false),
        (EquipmentType.Boots, RarityItem.Uncommon, 1, 2, false),
        (EquipmentType.Necklace, RarityItem.Rare, 2, 0, false),
        (EquipmentType.Glove, RarityItem.Common, 0, 1, false),
        (EquipmentType.Weapon, RarityItem.Uncommon, 1, 0, false),
        (EquipmentType.Helmet, RarityItem.Epic, 0, 5, false),
        (EquipmentType.Boots, RarityItem.Rare, 2, 0, false),
        (EquipmentType.Armor, RarityItem.Common, 1, 0, false),
        (EquipmentType.Necklace, RarityItem.Ancient, 3, 17, false),
    ];

    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        Dress();
        TabNavController.Current.SelectTab(MenuTab.Equipment);
        Save("screen");

        studio.Tap("UIEquipmentManager/Filter");
        Save("filter");
        studio.Tap("Filter0");

        studio.Tap("UIEquipmentManager/Weapon/Info");
        Save("detail");
        studio.Tap("ItemEquipmentInfo/Recycle");
        Save("recycle");
        studio.Tap("ItemEquipmentRecycle/Close").Run(0.5f);
        studio.Tap("ItemEquipmentInfo/Close").Run(0.5f);

        var bag = EquipmentDatas.Cache.equipmentDatas;
        // Bag holds a single ancient piece, its last row, so First finds that one; without such a
        // row it would throw.
        menu.ShowUIItemEquipmentInfo(bag.First(piece => piece.rarity == RarityItem.Ancient));
        Save("detail-ancient");
        studio.Tap("ItemEquipmentInfo/Close").Run(0.5f);

        // Dress unlocks heroes 0 to 2, so three steps on from hero 0 reach the first one that is
        // still locked.
        UIEquipmentManager.Current.pickCharacterPanelController.list.Step(3);
        Save("hero-not-owned");

        void Save(string picture)
        {
            // Gives popups and transitions two seconds to settle before the picture.
            studio.Run(2);
            studio.Save(picture);
        }
    }

    /// <summary>
    /// Must run after the menu has started and before the tab is shown, so that the tab opens on
    /// these records.
    /// </summary>
    private static void Dress()
    {
        ChapterDatas.Edit(campaign => campaign.currentChapter = campaign.unlockChapter = 3);
        ResourceDatas.Edit(wallet =>
        {
            wallet.CurrentExp = 2_400;
            for (int hero = 0; hero < 3; hero++)
                wallet.characterUnlock[hero] = true;
        });
        var wallet = ResourcesManager.Current;
        wallet.SetResource(ItemInfo.gold, 48_200);
        foreach (var slot in Enum.GetValues<EquipmentType>())
            wallet.SetResource(ItemInfo.GetBlueprintInfo(slot), 14);
        // SetResource is called once per amount, and this one save then covers the gold and the
        // blueprints.
        ResourceDatas.Cache.Save();
        CharacterDatas.Edit(heroes =>
        {
            // The wallet's unlock flags and the roster both record ownership, so heroes 1 and 2
            // are added here to match the flags set above.
            heroes.UnlockNewChar(1);
            heroes.UnlockNewChar(2);
            heroes.squadCharacter = [0, 2];
        });
        EquipmentDatas.Edit(inventory =>
        {
            // Wearer 0 is the first hero of the squad, and None leaves the piece in the bag.
            foreach (var (slot, rarity, set, level, worn) in Bag)
                inventory.Add(slot, rarity, set, level, worn ? 0 : EquipmentData.None);
        });
    }
}
