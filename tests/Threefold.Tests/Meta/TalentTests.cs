/*
 * Exercises the talent tab, where gold buys normal nodes and talent points buy special ones, gated
 * by the commander level. The constructor unlocks the tab and enters the menu; tests then edit
 * wallet and talents, act through taps or direct popup calls, and compare saved data, bars and
 * labels. Node indexes count from 0 and the last bought index is what is stored, so -1 stands for
 * an empty tree. Levels in node names count from 1, with three normal nodes to a level.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class TalentTests : IDisposable
{
    private const string Buy = "UITalentDetail/Buy";

    /// <summary>
    /// The node names within one level, used by NodesWith to build the paths that it looks up.
    /// </summary>
    private static readonly string[] Views = ["Normal0", "Normal1", "Normal2", "Special"];

    private readonly TestGame game = TestGame.Start();

    /// <summary>
    /// The chapter is edited before the menu is entered, so that the menu is built with the talent
    /// tab already open.
    /// </summary>
    public TalentTests()
    {
        game.Step();
        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = 1);
        game.EnterMenu();
    }

    /// <summary>
    /// Progress of the daily task for upgrading the tree. The tests read it to see that a purchase
    /// counts once and a refused one not at all.
    /// </summary>
    private static int SkillTreeQuest =>
        DailyQuestDatas.Load().questProgress[(int)DailyTaskType.AchiUpgradeSkillTree].progress;

    private static float NormalBar => UITalentManager.Current.NormalBarHeight;

    private static float SpecialBar => UITalentManager.Current.SpecialBarHeight;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_node_bought_on_the_tab_makes_the_next_battle_stronger()
    {
        ResourceDatas.Edit(wallet => wallet.gold = 10_000);
        game.Tap("TabTalents").Run(1);
        game.Tap("UITalentManager/Level1/Normal0").Run(1).Tap(Buy).Run(1);
        game.Tap("UITalentManager/Level1/Normal1").Run(1).Tap(Buy).Run(1);
        // Two purchases store 1, the index of the second node.
        Assert.Equal(1, TalentDatas.Load().normalTalentUnlock);

        // The stronger state is measured first, then the tree is emptied with -1 and a second
        // battle gives the base values. Nothing else is edited between the two, so the difference
        // comes from the nodes.
        var after = LeaderPower();
        TalentDatas.Edit(talents => talents.normalTalentUnlock = -1);
        var before = LeaderPower();
        Assert.True(after.attack > before.attack, $"{after.attack} is not above {before.attack}");
        Assert.True(after.hp > before.hp, $"{after.hp} is not above {before.hp}");
    }

    [Theory]
    [InlineData(TalentType.normal)]
    [InlineData(TalentType.special)]
    public void A_double_tap_on_the_next_node_buys_it_once_in_its_own_currency(TalentType tree)
    {
        // The first special node stands on level 3, so the commander must have reached it. The
        // same level serves the normal tree, whose first node needs less.
        const int Level = 3;
        var currency = TalentDatas.Currency(tree);
        int cost = TalentDatas.UpgradeCost(tree, 0);
        ResourceDatas.Edit(wallet =>
        {
            // The function counts levels from 0: an argument of 2 gives the experience of
            // commander level 3.
            wallet.CurrentExp = ResourceUtils.GetExpNeedToReachTalentLevel(Level - 1);
            (wallet.gold, wallet.talentPoint) = (10_000, 10);
        });
        int held = ResourcesManager.GetResource(currency);
        game.Tap("TabTalents").Run(1);
        Assert.Equal((0, 0), (NormalBar, SpecialBar));

        // Brings the wanted row into view before the tap: row 0 for the first normal node, row 2
        // for the special node of level 3.
        UITalentManager.Current.JumpToRow(tree == TalentType.normal ? 0 : Level - 1);
        game.Tap(tree == TalentType.normal ? "Level1/Normal0" : "Level3/Special").Run(1);
        // The centre is kept because the popup may be closing when the second tap comes, one step
        // after the first. That tap must not buy again.
        var at = game.Find<UiNode>(Buy).ScreenRect.Center;
        game.Tap(Buy).Step().TapAt(at).Run(1);

        Assert.False(UITalentDetail.Current.popup.Active);
        Assert.Equal(held - cost, ResourcesManager.GetResource(currency));
        Assert.Equal(1, SkillTreeQuest);
        game.Restart().EnterMenu();
        // Read after a restart, so the purchase was really saved. The other tree must still be at
        // -1.
        Assert.Equal(0, TalentDatas.Load().LastBought(tree));
        Assert.Equal(-1, TalentDatas.Cache.LastBought(Other(tree)));

        game.Tap("TabTalents").Run(1);
        // The normal bar ends in the middle of its last bought node, half a pitch for node 0. The
        // special bar ends at its node on the third row, two row pitches plus the offset within
        // the row. The bar of the other tree stays at 0.
        var expected =
            tree == TalentType.normal
                ? (UITalentManager.NodePitch / 2, 0f)
                : (0f, (Level - 1) * UITalentManager.RowPitch + UITalentManager.SpecialY);
        Assert.Equal(expected, (NormalBar, SpecialBar));
    }

    /// <summary>A detail drawn before the tree moved on, or opened on a node past its gate, offers a node that is not next.</summary>
    [Theory]
    [InlineData(TalentType.normal, 5, 5, 80)]
    [InlineData(TalentType.normal, 2, 3, 1)]
    [InlineData(TalentType.normal, 239, 239, 80)]
    [InlineData(TalentType.special, -1, 0, 1)]
    [InlineData(TalentType.special, 15, 15, 80)]
    public void The_buy_button_buys_only_the_shown_node_while_it_is_the_next(
        TalentType tree,
        int lastBought,
        int shown,
        int level
    )
    {
        // The rows cover a node already bought (5 after 5), the next node behind its gate (node 3
        // belongs to level 2 while the commander is at 1, and special node 0 needs level 3), and
        // node 239, the third of level 80, which is bought already.
        TalentDatas.Edit(talents =>
            (talents.normalTalentUnlock, talents.specialTalentUnlock) = (lastBought, lastBought)
        );
        ResourceDatas.Edit(wallet =>
        {
            // Gold and points are plentiful, so a refusal can only come from the node's place in
            // the tree or its level.
            wallet.CurrentExp = ResourceUtils.GetExpNeedToReachTalentLevel(level - 1);
            (wallet.gold, wallet.talentPoint) = (1_000_000, 100);
        });
        var menu = UIMainMenuManager.Current;
        // Opens the popup directly with isAvailable set to true, so the button is offered although
        // the node cannot be bought. The purchase itself has to check the state again.
        if (tree == TalentType.normal)
            menu.ShowUINormalTalentDetail(shown, isAvailable: true, isUnlock: false);
        else
            menu.ShowUISpecialTalentDetail(shown, isAvailable: true, isUnlock: false);
        game.Run(1).Tap(Buy).Run(1);

        Assert.Equal((lastBought, 0), (TalentDatas.Load().LastBought(tree), SkillTreeQuest));
        Assert.Equal((1_000_000, 100), (ResourceDatas.Cache.gold, ResourceDatas.Cache.talentPoint));
    }

    [Fact]
    public void Too_little_gold_keeps_the_popup_and_counts_nothing()
    {
        // One gold short of the price, the closest amount that must still be refused.
        ResourceDatas.Edit(wallet => wallet.gold = talent_normalTreeSheet.Get(0).upgradeCost - 1);
        game.Tap("TabTalents").Run(1).Tap("Level1/Normal0").Run(1).Tap(Buy).Run(1);

        Assert.True(UITalentDetail.Current.popup.Active);
        Assert.Contains(Localization.Get("Language/not_enough_resource"), game.TextsUnder("UINotifycation"));
        Assert.Equal((-1, 0), (TalentDatas.Load().normalTalentUnlock, SkillTreeQuest));
    }

    [Fact]
    public void The_rows_mark_the_next_node_the_locked_ones_and_the_commander_level()
    {
        // Index 4 means five nodes bought. The next is index 5: 5 / 3 = 1 gives the second level
        // and 5 % 3 = 2 gives Normal2.
        TalentDatas.Edit(talents => talents.normalTalentUnlock = 4);
        // Seven experience into commander level 2, so the label must show 7 and not the total.
        ResourceDatas.Edit(wallet => wallet.CurrentExp = ResourceUtils.GetExpNeedToReachTalentLevel(1) + 7);
        game.Tap("TabTalents").Run(1);

        Assert.Equal(4 * UITalentManager.NodePitch + UITalentManager.NodePitch / 2, NormalBar);
        Assert.Equal(["Level2/Normal2"], NodesWith("Upgrade"));
        Assert.Equal(["Level3/Special"], [.. NodesOf("Special").Where(game.IsShown)]);
        // Level 3 lies above the commander level of 2, so its nodes carry the locked picture.
        Assert.Equal(Sprite.Load("talents/normal_1_lock"), game.Find<Image>("Level3/Normal0/Body/Image").Sprite);
        Assert.Contains("2", game.TextsUnder("CommanderLevel"));
        Assert.Contains($"7/{talent_levelSheet.Get(1).exp}", game.TextsUnder("CommanderLevel"));

        // Adds exactly the experience that level 2 asks for, which lifts the commander to 3. The
        // label is read without running the game, so it has to be redrawn within this call.
        ResourcesManager.Current.AddResource(
            ResourceChangeSource.TalentLevelUp,
            [new ResourcesItemV2(ItemInfo.exp, talent_levelSheet.Get(1).exp)]
        );
        Assert.Contains("3", game.TextsUnder("CommanderLevel"));

        Assert.Equal(Localization.Format("Language/talent_level", 1), game.TextsUnder("Level1/LevelLabel").Single());
    }

    [Fact]
    public void The_level_reward_popup_grants_its_gems_once_a_closing()
    {
        int gems = ResourceDatas.Cache.gem;
        UIMainMenuManager.Current.ShowUITalentLevelUp();
        game.Run(1);
        // Taken before the first tap for a second tap on the same spot, which must not grant the
        // gems again while the popup closes.
        var at = game.Find<UiNode>("UITalentLevelUp/Claim").ScreenRect.Center;
        game.Tap("UITalentLevelUp/Claim").Step().TapAt(at).Run(1);
        Assert.False(UITalentLevelUp.Current.popup.Active);
        Assert.Equal(gems + talent_levelSheet.Get(0).rewardGem, ResourceDatas.Load().gem);
    }

    /// <summary>
    /// Types 2 and 3 hold fractions that are shown as whole percents: 0.15 reads 15% and 0.125
    /// reads 12%, without its half. The others print the amount as it is, and the unknown type 6
    /// gives question marks instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(0, 16f, "HP +16")]
    [InlineData(1, 2.5f, "ATK +2.5")]
    [InlineData(2, 0.15f, "DAMAGE REDUCTION +15%")]
    [InlineData(3, 0.125f, "GOLD EARN +12%")]
    [InlineData(4, 3f, "REGEN +3HP")]
    [InlineData(5, 40f, "MEAL +40HP")]
    [InlineData(6, 1f, "???")]
    public void A_normal_node_says_what_it_adds(int type, float amount, string text) =>
        Assert.Equal(text, UITalentDetail.BuffText(type, amount));

    private static TalentType Other(TalentType tree) =>
        tree == TalentType.normal ? TalentType.special : TalentType.normal;

    /// <summary>
    /// Covers levels 1 to 4 only, so a result says nothing about rows further up the tree.
    /// </summary>
    private static string[] NodesOf(string view) => [.. Enumerable.Range(1, 4).Select(level => $"Level{level}/{view}")];

    private string[] NodesWith(string part) =>
        [
            .. Enumerable
                .Range(1, 4)
                .SelectMany(level => Views.Select(view => $"Level{level}/{view}"))
                .Where(node => game.IsShown($"{node}/{part}")),
        ];

    /// <summary>
    /// Enters a new battle at each call, so the leader is built from the talents as they are saved
    /// at that moment.
    /// </summary>
    private (float attack, float hp) LeaderPower()
    {
        var leader = game.EnterBattle(new BattleSetup { Chapter = 1 }).Battle.squads.leader;
        return (leader.GetAtk(), leader.GetMaxHP());
    }
}
