namespace Threefold;

/// <summary>One piece of equipment. Two pieces are equal when all their fields are, the id included.</summary>
public sealed class EquipmentData
{
    /// <summary>The <see cref="id"/> of a piece outside the inventory, and the wearer of a piece nobody wears.</summary>
    public const int None = -1;

    private const int HitPointsPerAttack = 4;

    public int id = None;
    public int characterId = None;
    public EquipmentType equipmentType;
    public EquipmentMaterial equipmentMaterial;
    public RarityItem rarity;
    public int setID;

    /// <summary>Counted from 0; screens show one more.</summary>
    public int level;

    public bool isEquip => characterId != None;

    public BaseStatType baseStatType =>
        equipmentType is EquipmentType.Weapon or EquipmentType.Necklace or EquipmentType.Glove
            ? BaseStatType.ATK
            : BaseStatType.HP;

    /// <summary>The attack or hit points that the piece adds. Its set plays no part in it.</summary>
    public int stat
    {
        get
        {
            var row = equipment_baseStatSheet.Get((int)rarity);
            int value = row.baseStat + level * row.statperLevel;
            return baseStatType == BaseStatType.HP ? value * HitPointsPerAttack : value;
        }
    }

    private (int, int, EquipmentType, EquipmentMaterial, RarityItem, int, int) Fields =>
        (id, characterId, equipmentType, equipmentMaterial, rarity, setID, level);

    /// <summary>The stars drawn on a piece of this rarity.</summary>
    public static int GetRarityLevel(RarityItem rarity) =>
        rarity switch
        {
            RarityItem.Epic1 or RarityItem.Legendary1 => 1,
            RarityItem.Epic2 or RarityItem.Legendary2 => 2,
            RarityItem.Legendary3 => 3,
            _ => 0,
        };

    /// <summary>How many levels a piece may have: its rarity's cap or the commander's, whichever is lower.</summary>
    public static int GetMaxEquipmentLevel(RarityItem rarity)
    {
        int commanderLevel = Math.Clamp(ResourceDatas.Cache.currentLevel, 0, talent_levelSheet.Count - 1);
        return Math.Min(
            equipment_baseStatSheet.Get((int)rarity).maxEnhanceLevel,
            talent_levelSheet.Get(commanderLevel).equipmentMaxLevel
        );
    }

    public bool IsMaxLevel() => level + 1 >= GetMaxEquipmentLevel(rarity);

    /// <summary>A copy that is not in the inventory.</summary>
    public EquipmentData Clone()
    {
        var copy = (EquipmentData)MemberwiseClone();
        copy.id = None;
        return copy;
    }

    /// <summary>What this piece would become by fusing.</summary>
    public EquipmentData NextRarity()
    {
        var next = Clone();
        next.IncreaseRarity();
        return next;
    }

    public void IncreaseRarity() => rarity++;

    public override bool Equals(object? obj) => obj is EquipmentData other && Fields == other.Fields;

    public override int GetHashCode() => Fields.GetHashCode();
}
