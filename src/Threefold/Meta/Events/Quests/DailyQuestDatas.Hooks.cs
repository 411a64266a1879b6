/*
 * Turns game events into quest progress. Each hook picks the tasks that an event advances: Add
 * sums amounts, AddAndCheck also completes quests and signals the menu, and RaiseBest keeps a
 * maximum instead of a sum. A hook that uses Add alone leaves completion to a later check.
 */
using static Threefold.DailyTaskType;

namespace Threefold;

// What the rest of the game reports. A quest whose hook does not check it completes at the next check.
public sealed partial class DailyQuestDatas
{
    /// <summary>
    /// The event is static and would otherwise keep its subscribers, and whatever they refer to,
    /// across a reset of static state.
    /// </summary>
    static DailyQuestDatas() => StaticState.OnReset(() => BadgeChanged = null);

    /// <summary>Raised when the main menu should ask <see cref="CheckNotiQuest"/> again.</summary>
    public static event Action? BadgeChanged;

    /// <summary>
    /// One login advances the daily, weekly and achievement tasks together, since each keeps its
    /// own progress.
    /// </summary>
    public void OnPlayerLogin() => Add(1, DailyLogin, WeeklyLogin, AchiLogin);

    public void OnEquipmentUpgrade(int upgradeAmount) =>
        AddAndCheck(upgradeAmount, DailyUpgradeEquipment, WeeklyUpgradeEquipment);

    public void OnShopBuyItem() => AddAndCheck(1, DailyShopBuy, WeeklyShopBuy);

    public void OnQuickClaimIdle() => Add(1, DailyQuickClaimIdle, WeeklyQuickClaimIdle);

    public void OnClaimIdle() => AddAndCheck(1, DailyClaimIdle, WeeklyClaimIdle);

    public void OnBuyEnergy() => AddAndCheck(1, DailyBuyEnergy);

    public void OnMergeEqm(int amount) => AddAndCheck(amount, WeeklyMergeEquipment);

    public void OnOpenChest(int amount) => AddAndCheck(amount, DailyOpenChest, WeeklyOpenChest, AchiOpenChest);

    public void OnUpgradeSkillTree()
    {
        Add(1, AchiUpgradeSkillTree);
        // Signals the menu without calling CheckAllQuestComplete here, unlike AddAndCheck.
        BadgeChanged?.Invoke();
    }

    public void OnSpendGem(int amount)
    {
        Add(amount, AchiSpendGem);
        BadgeChanged?.Invoke();
    }

    /// <summary>No quest counts gold spent.</summary>
    public static void OnSpendGold(int amount) { }

    public void OnDefeatEnemy(int amount) => Add(amount, DailyDefeatEnemy, WeeklyDefeatEnemy, AchiDefeatEnemy);

    public void OnDefeatBoss(int amount) => Add(amount, DailyDefeatBoss, WeeklyDefeatBoss, AchiDefeatBoss);

    public void OnGameplayEvolveSkill(int number) => Add(number, AchiGameplayEvolveSkill);

    public void OnGameplayGetComboSkill() => Add(1, AchiGameplayGetCombo);

    public void OnPlayBattleModeGold() => Add(1, DailyBattleModeGold);

    public void OnCompleteDailyQuest() => Add(1, Daily5QuestFinish, DailyAllQuestFinish);

    public void OnCompleteWeeklyQuest() => Add(1, Weekly5QuestFinish, WeeklyAllQuestFinish);

    public void OnMaxLevelEqmReach(int level) => RaiseBest(AchiLevelEqmReach, level);

    /// <summary>
    /// Takes a chapter counted from 0; RaiseBest stores it plus one.
    /// </summary>
    public void OnClearChapter(int chapter) => RaiseBest(AchiChapterReach, chapter);

    public void OnPlayerLevelReach(int level)
    {
        // Logged only on a new best, so repeated or lower levels send nothing. The value sent is
        // the level as passed, one less than the stored progress.
        if (RaiseBest(AchiPlayerLevelReach, level))
            GameAnalytics.LogUserProperty(GameAnalytics.PROPERTY_MAX_LEVEL, level);
    }

    private void Add(int amount, params ReadOnlySpan<DailyTaskType> tasks)
    {
        foreach (var task in tasks)
            AddQuestProgress(task, amount);
    }

    private void AddAndCheck(int amount, params ReadOnlySpan<DailyTaskType> tasks)
    {
        // Adds to all the tasks before the single check, so the check sees the whole event, and
        // subscribers are told last, once completion is settled.
        Add(amount, tasks);
        CheckAllQuestComplete();
        BadgeChanged?.Invoke();
    }

    /// <summary>Keeps the highest value reached, counted from 1 as players see it. True when this one is higher.</summary>
    private bool RaiseBest(DailyTaskType task, int index)
    {
        // The enum's value is the position in questProgress, so the entries must stay in the order
        // of DailyTaskType.
        var quest = questProgress[(int)task];
        // Index 4 is stored as 5; reporting 4 again compares 5 with 5 and returns false, while
        // index 5 raises it to 6.
        if (index + 1 <= quest.progress)
            return false;
        quest.progress = index + 1;
        return true;
    }
}
