namespace Threefold;

// The commander level as a function of total experience.
public static partial class ResourceUtils
{
    /// <summary>The experience that fills the player's current level.</summary>
    public static int ExpNextLevel => talent_levelSheet.Get(ResourceDatas.Cache.currentLevel).exp;

    /// <summary>The total experience at which the player's current level began.</summary>
    public static int ExpReachCurrentLevel => GetExpNeedToReachTalentLevel(ResourceDatas.Cache.currentLevel);

    public static int GetExpNeedToReachTalentLevel(int talentLevel)
    {
        int total = 0;
        for (int level = 0; level < talentLevel; level++)
            total += talent_levelSheet.Get(level).exp;
        return total;
    }

    public static int GetTalentLevel(int exp)
    {
        int level = 0;
        for (; level < talent_levelSheet.Count - 1 && exp >= talent_levelSheet.Get(level).exp; level++)
            exp -= talent_levelSheet.Get(level).exp;
        return level;
    }
}
