/*
 * Gathers the rows of all data sheets in one object, one array field for each sheet. Load fills
 * the fields by reflection, and Deserializer walks the same Sheets list to install each array as a
 * look-up table, preferring the array of a stored override where that is not null. Loading alone
 * therefore makes no table available. A new sheet needs only a public array field here whose
 * element type implements ISheetRow.
 */
using System.Reflection;

namespace Threefold;

/// <summary>The rows of every data sheet. An array is null in an override that leaves its sheet alone.</summary>
public sealed class SerializableSet
{
    /// <summary>
    /// Field names are also the property names in an override's JSON. Under Json.NET's defaults a
    /// renamed field is silently left null there, and the built-in sheet is used instead. An empty
    /// array is different: it replaces the sheet with an empty table.
    /// </summary>
    public character_baseStatSheet[]? character_baseStats;
    public AllCharacterBaseStatSheet[]? AllCharacterBaseStats;
    public talent_normalTreeSheet[]? talent_normalTrees;
    public talent_specialTreeSheet[]? talent_specialTrees;
    public talent_levelSheet[]? talent_levels;
    public equipment_baseStatSheet[]? equipment_baseStats;
    public EquipmentFuseDataSheet[]? EquipmentFuseDatas;
    public equipment_costSheet[]? equipment_costs;
    public equipment_passiveSheet[]? equipment_passives;
    /// <summary>
    /// The six slots share their columns but need a row class each, because tables are kept by row
    /// class and the same setID occurs in every slot.
    /// </summary>
    public weaponSheet[]? weapons;
    public necklaceSheet[]? necklaces;
    public helmetSheet[]? helmets;
    public armorSheet[]? armors;
    public gloveSheet[]? gloves;
    public bootsSheet[]? bootss;
    public expedition_idlerewardSheet[]? expedition_idlerewards;
    public shopGemDatasSheet[]? shopGemDatass;
    public shopGoldDatasSheet[]? shopGoldDatass;
    public shopChestDatasSheet[]? shopChestDatass;
    public shopEnergyDatasSheet[]? shopEnergyDatass;
    public shopDailyDatasSheet[]? shopDailyDatass;
    public ChapterQuestRewardsSheet[]? ChapterQuestRewardss;
    /// <summary>
    /// Separate row classes keep equal keys apart: wave 0 of chapter 1 and wave 0 of mode 1 both
    /// have waveID 1000.
    /// </summary>
    public ChapterEnemyWaveSheet[]? ChapterEnemyWaves;
    public TutorialEnemyWaveSheet[]? TutorialEnemyWaves;
    public BattleModeEnemyWaveSheet[]? BattleModeEnemyWaves;
    public EnemyDataStatSheet[]? EnemyDataStats;
    public EnemyStatConstantSheet[]? EnemyStatConstants;
    public EnemyStatMultiplySheet[]? EnemyStatMultiplys;
    public EnemyComboDataSheet[]? EnemyComboDatas;
    public EnemyComboConstantSheet[]? EnemyComboConstants;
    public ExpLevelUpDataSheet[]? ExpLevelUpDatas;
    public ExpDropCampaignDataSheet[]? ExpDropCampaignDatas;
    public ShopRecycleDataSheet[]? ShopRecycleDatas;
    public DailyQuestDatasSheet[]? DailyQuestDatass;
    public DailyQuestRewardsSheet[]? DailyQuestRewardss;
    public DailyLoginRewardsSheet[]? DailyLoginRewardss;
    public FirstLoginRewardsSheet[]? FirstLoginRewardss;
    public MonthlyLoginRewarSheet[]? MonthlyLoginRewars;
    public BattleModeDataSheet[]? BattleModeDatas;
    public GrowthPassDataSheet[]? GrowthPassDatas;
    public AdventurePassSheet[]? AdventurePasss;
    public SupplyChestRewardsSheet[]? SupplyChestRewardss;
    public EquipmentLevelSheet[]? EquipmentLevels;
    public OnlineRewardSheet[]? OnlineRewards;
    public TrialRewardsSheet[]? TrialRewardss;
    public TrialStarRewardsSheet[]? TrialStarRewardss;
    public CharacterAscensionSheet[]? CharacterAscensions;
    public CharacterAscensionPassiveSheet[]? CharacterAscensionPassives;
    public CharacterUpgradeSheet[]? CharacterUpgrades;
    public ManualValueSheet[]? ManualValues;
    public NewbieMissionDataSheet[]? NewbieMissionDatas;
    public NewbieMissionRewardsSheet[]? NewbieMissionRewardss;

    /// <summary>The array fields above, in order.</summary>
    public static IReadOnlyList<FieldInfo> Sheets { get; } = SheetReader.FieldsOf(typeof(SerializableSet));

    /// <summary>
    /// Gives null for a field that is not an array, so each public field here has to be one.
    /// </summary>
    public static Type RowTypeOf(FieldInfo sheet) => sheet.FieldType.GetElementType()!;

    /// <summary>Reads every sheet from its file in the content folder.</summary>
    public static SerializableSet Load()
    {
        var set = new SerializableSet();
        // The reader is told only the row type, so the field's name plays no part in finding the
        // file.
        foreach (var sheet in Sheets)
            sheet.SetValue(set, SheetReader.Read(RowTypeOf(sheet)));
        return set;
    }
}
