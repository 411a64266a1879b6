namespace Threefold;

// The equipment badges: which heroes have free slots, and which slots have a piece that nobody wears.
public sealed partial class UIPopupMainMenu
{
    /// <summary>By unlocked hero id: the slots in which that hero wears nothing.</summary>
    private readonly Dictionary<int, List<EquipmentType>> eqmMap = [];

    /// <summary>The slots of which some piece is worn by nobody.</summary>
    private readonly List<EquipmentType> avaiableEqm = [];

    /// <summary>The tab's badge: hidden on the equipment page, else shown when a free piece fits a free slot.</summary>
    public void CheckNotiEquipEquipment(int currentTab)
    {
        UpdateEqmMap();
        UpdateAvaiableEqm();
        notiEqm.Active = currentTab != MenuTab.Equipment && eqmMap.Values.Any(free => free.Any(avaiableEqm.Contains));
    }

    public void UpdateEqmMap()
    {
        eqmMap.Clear();
        var inventory = EquipmentDatas.Cache;
        var unlocked = ResourceDatas.Cache.characterUnlock;
        for (int hero = 0; hero < unlocked.Count; hero++)
        {
            if (unlocked[hero])
                eqmMap[hero] =
                [
                    .. Enum.GetValues<EquipmentType>().Where(slot => inventory.GetWorn(hero, slot) is null),
                ];
        }
    }

    public void UpdateAvaiableEqm()
    {
        avaiableEqm.Clear();
        avaiableEqm.AddRange(
            EquipmentDatas
                .Cache.equipmentDatas.Where(piece => !piece.isEquip)
                .Select(piece => piece.equipmentType)
                .Distinct()
        );
    }

    /// <summary>Whether the slot's badge shows: the hero is in the squad and a piece of that slot is free.</summary>
    public bool CanShowNotiEquipSlot(int slotID, int charID) =>
        CharacterDatas.Cache.IsSquadMember(charID) && avaiableEqm.Contains((EquipmentType)slotID);

    /// <summary>Whether the hero's badge shows: the hero is in the squad and a free piece fits one of its free slots.</summary>
    public bool CanEquipEquipmentForChar(int charID) =>
        CharacterDatas.Cache.IsSquadMember(charID)
        && eqmMap.TryGetValue(charID, out var free)
        && free.Any(avaiableEqm.Contains);
}
