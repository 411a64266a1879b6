namespace Threefold;

// The equipment badges: which heroes have free slots, and which slots have a piece that nobody wears.
public sealed partial class UIPopupMainMenu
{
    /// <summary>By unlocked hero id: the slots in which that hero wears nothing.</summary>
    private readonly Dictionary<int, List<EquipmentType>> eqmMap = [];

    /// <summary>The slots of which some piece is worn by nobody.</summary>
    private readonly List<EquipmentType> availableEqm = [];

    /// <summary>
    /// The tab's badge: hidden on the equipment page, else shown when a free piece fits a free slot. It reads the tab
    /// bar's current tab, whatever it is told.
    /// </summary>
    public void CheckNotiEquipEquipment(int currentTab) =>
        notiEqm.Active = tabs.currentTab != MenuTab.Equipment && CanEquipEquipment();

    /// <summary>Whether some unlocked hero, in the squad or not, has a free slot that a piece nobody wears fits.</summary>
    public bool CanEquipEquipment()
    {
        if (EquipmentDatas.Load().equipmentDatas.Count == 0)
            return false;
        UpdateEqmMap();
        if (eqmMap.Count == 0)
            return false;
        var free = eqmMap.Values.SelectMany(slots => slots).ToHashSet();
        UpdateAvaiableEqm();
        bool canEquip = free.Overlaps(availableEqm);
        Log.Info($"Can equip {canEquip}");
        return canEquip;
    }

    public void UpdateEqmMap()
    {
        CharacterDatas.Load();
        var inventory = EquipmentDatas.Load();
        var unlocked = ResourceDatas.Load().characterUnlock;
        eqmMap.Clear();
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
        availableEqm.Clear();
        availableEqm.AddRange(
            EquipmentDatas
                .Cache.equipmentDatas.Where(piece => !piece.isEquip)
                .Select(piece => piece.equipmentType)
                .Distinct()
        );
    }

    /// <summary>Whether the slot's badge shows: the hero is in the squad and a piece of that slot is free.</summary>
    public bool CanShowNotiEquipSlot(int slotID, int charID) =>
        CharacterDatas.Cache.IsSquadMember(charID) && availableEqm.Contains((EquipmentType)slotID);

    /// <summary>Whether the hero's badge shows: the hero is in the squad and a free piece fits one of its free slots.</summary>
    public bool CanEquipEquipmentForChar(int charID)
    {
        if (!CharacterDatas.Cache.IsSquadMember(charID) || !eqmMap.TryGetValue(charID, out var free) || free.Count == 0)
            return false;
        UpdateAvaiableEqm();
        return free.Any(availableEqm.Contains);
    }
}
