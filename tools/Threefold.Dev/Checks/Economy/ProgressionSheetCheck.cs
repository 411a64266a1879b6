/*
 * Checks the tables that reward progress: chapters, idle income, battle modes, trials and the two
 * passes. Inspect goes through them in turn and leaves the two trial sheets to Trials. Most row
 * counts and upper bounds come from the game's own constants, so adding a chapter or a trial there
 * makes these rules ask for the matching rows.
 */
namespace Threefold.Dev;

/// <summary>The sheets of the campaign, the modes, the trials, the expedition and the passes.</summary>
public sealed class ProgressionSheetCheck : ContentCheck
{
    private const int Chapters = ChapterDatas.NUMBER_CHAPTER;

    protected override void Inspect()
    {
        // Only chapter 0 has to give the tutorial hero, and any one of its three rewards may do
        // so.
        Sheet<ChapterQuestRewardsSheet>()
            .Keys(Chapters)
            .Reward(row => row.playOnce, RewardRule.Extracted)
            .Reward(row => row.killMiniBoss, RewardRule.Extracted)
            .Reward(row => row.killBoss, RewardRule.Extracted)
            .Each(
                "killBoss",
                row => row.idChapter != 0 || new[] { row.playOnce, row.killMiniBoss, row.killBoss }.Any(IsTutorialHero),
                $"the first chapter must give {CharacterType.Shadow}, whom the squad tutorial seats"
            );
        Sheet<expedition_idlerewardSheet>()
            .Keys(Chapters + 1)
            .Positive(row => row.reward_gold)
            .NeverFalling(row => row.reward_gold)
            .NeverFalling(row => row.reward_xp)
            .NeverFalling(row => row.reward_blueprint)
            .NeverFalling(row => row.reward_equipment);
        // Equal neighbours are allowed in unlockChapter: [1, 3, 3] passes, [3, 1] and an empty
        // list do not. The length of this list is the number of levels in the mode, which
        // rewardAmount has to match.
        Sheet<BattleModeDataSheet>()
            .Keys(ChooseBattleDatas.BATTLE_MODE_COUNT)
            .Each(
                "unlockChapter",
                row => row.unlockChapter.Length > 0 && row.unlockChapter.SequenceEqual(row.unlockChapter.Order()),
                "needs a chapter for each level, in rising order"
            )
            .Each(
                "rewardAmount",
                row => row.rewardAmount.Length == row.unlockChapter.Length,
                "needs an entry for each level"
            );
        Trials();
        Sheet<AdventurePassSheet>()
            .KeysFrom0()
            .Rising(row => row.chapterUnlock)
            .Between(row => row.chapterUnlock, 0, Chapters)
            .Reward(row => row.rewardFreeType, RewardRule.AdventurePass)
            .Reward(row => row.rewardPremiumType, RewardRule.AdventurePass);
        // The highest level comes from the rows of the commander's level sheet, so the pass can't
        // ask for a level beyond that table.
        Sheet<GrowthPassDataSheet>()
            .KeysFrom0()
            .Rising(row => row.levelUnlock)
            .Between(row => row.levelUnlock, 1, Sheet<talent_levelSheet>().Rows.Length)
            .Positive(row => row.rewardFree)
            .Positive(row => row.rewardPremium);
    }

    /// <summary>
    /// Matches a reward of exactly three numbers: the kind, the hero and a last number that may be
    /// anything.
    /// </summary>
    private static bool IsTutorialHero(int[] reward) =>
        reward is [(int)ItemTypeV2.Character, (int)CharacterType.Shadow, _];

    private void Trials()
    {
        // The first reward is required, while the other three may be none.
        Sheet<TrialRewardsSheet>()
            .Keys(TrialDatas.TrialCount)
            .Reward(row => row.reward1, RewardRule.Extracted)
            .Reward(row => row.reward2, RewardRule.ExtractedOrNone)
            .Reward(row => row.reward3, RewardRule.ExtractedOrNone)
            .Reward(row => row.reward4, RewardRule.ExtractedOrNone)
            .Each("comboRequire", row => Enum.IsDefined((SkillCombo)row.comboRequire), "must be a skill combo");
        Sheet<TrialStarRewardsSheet>()
            .KeysFrom0()
            .Rising(row => row.star)
            .Between(row => row.star, 1, TrialDatas.MaxStars)
            .Reward(row => row.reward, RewardRule.Concrete);
    }
}
