using Orvanta;

namespace Threefold;

/// <summary>The talents bought. Each tree is a chain, so its whole state is the id of its last bought node.</summary>
public sealed class TalentDatas : BaseData<TalentDatas>
{
    public const int normalTalentMax = 240;
    public const int specialTalentMax = 16;

    /// <summary>Where older saves kept the commander's experience. Only the migration reads it.</summary>
    public int currentExp;
    public int normalTalentUnlock = -1;
    public int specialTalentUnlock = -1;

    /// <summary>The commander level counted from 1, as the nodes' gates are.</summary>
    public static int CommanderLevel => ResourceDatas.Cache.currentLevel + 1;

    /// <summary>What the bought nodes of one kind add up to.</summary>
    public float GetStat(NormalTalentType normalTalentType)
    {
        string kind = normalTalentType.ToString();
        float sum = 0f;
        for (int id = 0; id < normalTalentMax && id <= normalTalentUnlock; id++)
        {
            var node = talent_normalTreeSheet.Get(id);
            if (node.descript == kind)
                sum += node.amount;
        }
        return sum;
    }

    public static int Count(TalentType tree) => tree == TalentType.normal ? normalTalentMax : specialTalentMax;

    public static int LevelUnlock(TalentType tree, int id) =>
        tree == TalentType.normal
            ? talent_normalTreeSheet.Get(id).levelUnlock
            : talent_specialTreeSheet.Get(id).levelUnlock;

    public static int UpgradeCost(TalentType tree, int id) =>
        tree == TalentType.normal
            ? talent_normalTreeSheet.Get(id).upgradeCost
            : talent_specialTreeSheet.Get(id).upgradeCost;

    /// <summary>What a node of the tree is paid with: gold, or talent points.</summary>
    public static ItemInfo Currency(TalentType tree) =>
        tree == TalentType.normal ? ItemInfo.gold : ItemInfo.talentPoint;

    /// <summary>The special node drawn on a level's row: the lowest id gated at that level, or -1.</summary>
    public static int SpecialOfLevel(int level)
    {
        for (int id = 0; id < specialTalentMax; id++)
            if (talent_specialTreeSheet.Get(id).levelUnlock == level)
                return id;
        return -1;
    }

    public int LastBought(TalentType tree) => tree == TalentType.normal ? normalTalentUnlock : specialTalentUnlock;

    /// <summary>Bought already, or the next one and the commander has reached its level.</summary>
    public bool IsAvailable(TalentType tree, int id) =>
        CommanderLevel >= LevelUnlock(tree, id) && id <= LastBought(tree) + 1;

    public bool IsUnlock(TalentType tree, int id) => id <= LastBought(tree);

    /// <summary>Whether the node is the one that can be bought now.</summary>
    public bool IsNext(TalentType tree, int id) =>
        id == LastBought(tree) + 1 && id < Count(tree) && CommanderLevel >= LevelUnlock(tree, id);

    /// <summary>Marks the node bought. It must be the next one.</summary>
    public void Unlock(TalentType tree, int id)
    {
        if (!IsNext(tree, id))
            throw new InvalidOperationException($"The {tree} talent {id} is not the next to buy");
        if (tree == TalentType.normal)
            normalTalentUnlock = id;
        else
            specialTalentUnlock = id;
    }
}
