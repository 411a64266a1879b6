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
}
