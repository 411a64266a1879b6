namespace Threefold;

/// <summary>What a gift box sees of its bar.</summary>
public interface IProgressRewardBar
{
    void ClaimRewardAvailable(int id, float posShow);
    QuestRewardsProgress GetQuestRewardProgress(int mark);
    ResourcesItemV2[] GetQuestRewards(int mark);
}
