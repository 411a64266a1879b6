/*
 * Works out a finished battle's rewards as a list of items, without writing to any save.
 * InitRewardData picks one helper by game mode and then drops amounts that are not positive.
 * PopupResult calls it before BattleSettlement books the battle, and that order matters, because
 * the trial branch asks whether the trial was cleared earlier.
 */
namespace Threefold;

/// <summary>What a finished battle is worth, by mode. Nothing is granted here.</summary>
public static class BattleRewards
{
    private const float SurvivalExpShare = 0.8f;
    private const float VictoryExpShare = 0.2f;

    public static ResourcesItemV2[] InitRewardData(GameplayInfo battle, GameLevelData result)
    {
        // The arms are tried from the top, so a campaign battle never reaches the side battle
        // arms. A lost trial fails its guard and goes on to the arms below.
        var rewards = (battle.gameplayMode, battle.SideBattle) switch
        {
            (GameplayMode.Campaign, _) => Campaign(result),
            (GameplayMode.Trials, _) when result.isWin => TrialFirstClear(),
            (_, BattleMode.ThiefCapturing) => [new(ItemInfo.gold, (int)result.collectedResources.Get(ItemTypeV2.Gold))],
            (_, BattleMode.ContaminatedArea) => ExpBooks(result.collectedResources.collectedManuals),
            _ => [],
        };
        return [.. rewards.Where(item => item.amount > 0)];
    }

    private static List<ResourcesItemV2> Campaign(GameLevelData result)
    {
        // Reads the current chapter before the settlement calls UnlockNextChapter.
        var row = expedition_idlerewardSheet.Get(ChapterDatas.Load().currentChapter);
        // With 1000 xp in the row and half the chapter's time survived, this gives 400. A win adds
        // 200 more, so a win at full time gives the whole 1000.
        float exp = row.reward_xp * SurvivalExpShare * (result.timeWave / BattleBrief.ChapterSeconds);
        float gold = result.collectedResources.Get(ItemTypeV2.Gold);
        if (result.isWin)
        {
            exp += row.reward_xp * VictoryExpShare;
            gold += row.reward_gold;
        }

        List<ResourcesItemV2> rewards = [new(ItemInfo.exp, (int)exp), new(ItemInfo.gold, (int)gold)];
        // One blueprint picked up earns the chapter's whole allowance.
        if (result.collectedResources.Get(ItemTypeV2.BlueprintRandom) > 0)
            rewards.AddRange(ResourceUtils.GetBlueprintFromBluePrintRandom(row.reward_blueprint, isOneTypeRand: false));
        return rewards;
    }

    private static List<ResourcesItemV2> TrialFirstClear()
    {
        var trials = TrialDatas.Load();
        var (chapter, difficulty) = (trials.currentChapter, trials.currentDifficulty);
        // Must be read before RecordStars marks the quest, or a first clear would look like a
        // repeat and pay nothing.
        bool wasCleared = trials.GetQuestCompletedList(chapter, difficulty)[TrialDatas.QUEST_CLEAR_TRIALS];
        Log.Info($"Trial {chapter} {difficulty} completed {wasCleared}");
        return wasCleared
            ? []
            : ResourceUtils.GetExtractResources(
                TrialDatas.GetTrialRewardList(chapter, difficulty),
                isOneTypeRandomBlueprint: true
            );
    }

    private static List<ResourcesItemV2> ExpBooks(int[] collected)
    {
        List<ResourcesItemV2> books = [];
        foreach (var book in ItemInfo.allExpBooks.Where(book => collected[book.id] > 0))
        {
            // The book with id 0 alone varies. One collected book with a roll of -2 becomes -1,
            // which the filter in InitRewardData then removes.
            int luck = book.id == 0 ? Rng.Range(-2, 2) : 0;
            books.Add(new(book, collected[book.id] + luck));
            Log.Info($"ContaminatedArea mode ExpBook{book.id} data {collected[book.id]}");
        }
        return books;
    }
}
