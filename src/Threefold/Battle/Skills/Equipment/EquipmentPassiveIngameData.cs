namespace Threefold;

/// <summary>
/// The passives that equipment grants in battle. They are made from the six slot sheets, which the menus show, so the
/// two cannot disagree.
/// </summary>
public sealed class EquipmentPassiveIngameData
{
    public const int eqmTypeNumber = 6;

    /// <summary>The catalogue's ids from here on are these passives'.</summary>
    private const int FirstSkillId = 200;
    private const int PassivesPerPiece = 5;

    private static readonly PerRun<EquipmentPassiveIngameData> Loaded = new(() => new());

    /// <summary>One skill for each passive and percentage that the sheets use.</summary>
    private readonly OrderedDictionary<(int Passive, float Percent), BaseSkill> skills = [];

    private EquipmentPassiveIngameData() =>
        datas = [
            .. from setID in Enumerable.Range(0, setIDNumber)
            from slot in Enum.GetValues<EquipmentType>().Take(eqmTypeNumber)
            select new SkillPassiveEquipmentIngame(setID, slot, SkillIdsOf(SheetRow(slot, setID))),
        ];

    public static int setIDNumber => weaponSheet.Count;

    /// <summary>The row of set s and slot t is at s x 6 + t.</summary>
    public SkillPassiveEquipmentIngame[] datas { get; }

    public IEnumerable<BaseSkill> Skills => skills.Values;

    public static EquipmentPassiveIngameData Load() => Loaded.Value;

    /// <summary>The last position of a row that a rarity unlocks; -1 when it unlocks none.</summary>
    public static int GetRarityEqmIngame(RarityItem rarityItem) =>
        rarityItem switch
        {
            RarityItem.Uncommon => 0,
            RarityItem.Rare => 1,
            >= RarityItem.Epic and <= RarityItem.Epic2 => 2,
            >= RarityItem.Legendary and <= RarityItem.Legendary3 => 3,
            RarityItem.Ancient => 4,
            _ => -1,
        };

    public int[] GetEquipmentSkillId(EquipmentData eqmData)
    {
        int row = eqmData.setID * eqmTypeNumber + (int)eqmData.equipmentType;
        int last = GetRarityEqmIngame(eqmData.rarity);
        Log.Info($"Checking Eqm {row} {eqmData.setID} {eqmData.equipmentType} rarity {eqmData.rarity} => {last}");
        return [.. datas[row].passiveIds.Take(last + 1).Where(id => id != BaseSkill.None)];
    }

    private static equipment SheetRow(EquipmentType slot, int setID) =>
        CacheGame.GetEquipmentSheet(new EquipmentData { equipmentType = slot, setID = setID });

    private static BaseSkill Define(int id, int passive, float percent)
    {
        string statName = equipment_passiveSheet.Get(passive).value;
        if (!Enum.TryParse(statName, out CharStatType stat))
            throw new ContentException(
                SheetReader.PathOf(typeof(equipment_passiveSheet)),
                $"there is no stat \"{statName}\""
            );
        return new Template<BaseSkill>(
            $"{stat} +{percent.ToText()}%",
            node =>
                node.Add(
                    new SkillEquipmentBoostAttribute
                    {
                        id = id,
                        skillTier = SkillTier.EquipmentSkill,
                        nameTerm = "Language/skill_equipment",
                        descriptionTerm = "equipment_passive_" + passive,
                        icon = new SpriteRef("items/equipment"),
                        characterStatType = stat,
                        amount = percent / 100,
                    }
                )
        );
    }

    private int[] SkillIdsOf(equipment row) =>
        [.. Enumerable.Range(0, PassivesPerPiece).Select(tier => SkillIdOf(row.GetByRarity(tier)))];

    private int SkillIdOf(float[] cell)
    {
        if (cell is not [>= 0 and var passive, var percent, ..])
            return BaseSkill.None;
        var key = ((int)passive, percent);
        if (!skills.TryGetValue(key, out var skill))
            skill = skills[key] = Define(FirstSkillId + skills.Count, (int)passive, percent);
        return skill.id;
    }
}
