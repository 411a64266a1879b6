/*
 * Walks the main menu through its later tutorials, each test starting from a save prepared by
 * hand. The constructor starts the game and sets what the tests have in common; a test then adds
 * finished tutorials, the last battle's result and hero 2 before EnterMenu, because the menu
 * decides on entry what to teach. From there HearOut plays the conversation and PressTarget
 * presses the button lifted out for the player. SeeSquadAndPlayThrough holds the squad and play
 * tutorials in full and is shared by the tests that end in them.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>What the menu teaches once the first piece is on: the squad, the way back to battle, and upgrading.</summary>
public sealed class MenuTutorialChainTests : IDisposable
{
    /// <summary>
    /// These are values of lastCampaignResult; the theory below also uses 0, for which no further
    /// tutorial follows.
    /// </summary>
    private const int Won = 1;
    private const int Lost = -1;
    private const int Shadow = (int)CharacterType.Shadow;

    private readonly TestGame game = TestGame.Start();

    public MenuTutorialChainTests()
    {
        // Loading must be over before the saves are edited. With the chest tutorial already done,
        // equipping is the next one due unless a test marks that as done too.
        game.Step().RunUntil(() => !LoadingManager.Current.IsBusy);
        TutorialData.CompletedTutorial(TutorialId.HowToChest);
        TutorialData.Edit(record => record.isCompletedFirstCampaign = true);
        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = 1);
    }

    public void Dispose() => game.Dispose();

    private static UIMainMenuManager Menu => UIMainMenuManager.Current;

    private static TutorialManager Tutorials => TutorialManager.Current;

    /// <summary>
    /// The menu shows its pop-ups from a queue which a tutorial holds up. Both flags must be down
    /// before the queue counts as finished, otherwise a tutorial has left the menu stuck.
    /// </summary>
    private static bool QueueDone => !Menu.pauseStackNextPopup && !Menu.isStackPopupEventRunning;

    private string Line => game.Find<Label>("Conversation/Line").Text;

    [Fact]
    public void The_first_chapters_boss_reward_brings_hero_2_before_the_tutorials_and_the_squad_one_runs_before_play()
    {
        Done(TutorialId.HowToEquip);
        LastBattle(Won);
        // Going back to chapter 0 with its boss killed leaves a reward to collect on entering the
        // menu. The hero is unlocked as soon as the quest pop-up shows, yet the tutorials wait
        // until the rewards have been closed.
        ChapterDatas.Edit(chapters =>
        {
            chapters.currentChapter = 0;
            chapters.ChapterQuest_KillBoss(0);
        });

        game.EnterMenu(tutorials: true).Run(2);
        Assert.True(UIChapterQuest.Current.popup.Active);
        Assert.True(CharacterDatas.IsCharacterUnlocked(Shadow));
        Assert.False(Tutorials.isShowingTutorial);
        // Rewards are closed by a limited number of taps, at most six, so a window that never
        // closes fails the test instead of hanging it.
        game.Tap("UIChapterQuest/Close").Run(2);
        // The new hero is shown first, then the other rewards.
        for (int tap = 0; tap < 6 && !Tutorials.isShowingTutorial; tap++)
            game.Tap(game.IsShown("UIRewardsManager/TapToClose") ? "UIRewardsManager/TapToClose" : "TapToClose").Run(2);

        SeeSquadAndPlayThrough();
    }

    [Theory]
    [InlineData(2, TutorialId.HowToSquad)]
    [InlineData(3, TutorialId.HowToPlay)]
    public void Quitting_in_the_squad_tutorial_takes_it_up_again_unless_hero_2_already_sits_in_the_squad(
        int pressed,
        TutorialId again
    )
    {
        Done(TutorialId.HowToEquip);
        LastBattle(Won);
        UnlockShadow();
        game.EnterMenu(tutorials: true).HearOut();
        for (int press = 0; press < pressed; press++)
            game.PressTarget();
        // The third press is the one that puts hero 2 in the squad. Quitting after two leaves the
        // squad unchanged and the tutorial starts over; quitting after three lets the play
        // tutorial take its place.
        Assert.Equal(pressed == 3, CharacterDatas.Load().squadCharacter.Contains(Shadow));

        // Starting up counts a squad of two as having learnt it.
        game.Restart().EnterMenu(tutorials: true).Run(4);

        Assert.Equal(Localization.Get($"Language/tut_{(int)again}_0"), Line);
        if (again == TutorialId.HowToSquad)
            SeeSquadAndPlayThrough();
        else
        {
            Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToSquad));
            Assert.Equal(["Crowboy", "Crowboy"], game.HearOut());
        }
        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToPlay));
        Assert.True(QueueDone);
    }

    [Theory]
    [InlineData(0, false, null)]
    [InlineData(Lost, false, TutorialId.HowToPlay)]
    [InlineData(Won, false, null)]
    [InlineData(Won, true, TutorialId.HowToSquad)]
    public void What_follows_the_equipping_tutorial_hangs_on_the_last_battle_and_hero_2(
        int result,
        bool shadow,
        TutorialId? next
    )
    {
        // Equipping is not marked as done, so it runs first and takes two presses. A loss then
        // leads to the play tutorial, a win leads to the squad tutorial only if hero 2 is
        // unlocked, and otherwise the queue is released.
        LastBattle(result);
        if (shadow)
            UnlockShadow();

        game.EnterMenu(tutorials: true).HearOut();
        game.PressTarget().PressTarget().Run(4);

        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToEquip));
        if (next is { } tutorial)
        {
            Assert.Equal(Localization.Get($"Language/tut_{(int)tutorial}_0"), Line);
            Assert.True(Menu.pauseStackNextPopup);
        }
        else
        {
            Assert.False(Tutorials.isShowingTutorial || game.IsShown("Conversation"));
            Assert.True(QueueDone);
        }
    }

    [Theory]
    [InlineData(Lost, true, 3, 1)]
    [InlineData(Lost, false, 1, 0)]
    [InlineData(Won, true, 0, 0)]
    public void After_a_lost_battle_the_upgrade_tutorial_gives_a_worn_piece_a_free_level(
        int result,
        bool worn,
        int presses,
        int levels
    )
    {
        Done(TutorialId.HowToEquip, TutorialId.HowToSquad, TutorialId.HowToPlay);
        LastBattle(result);
        var piece = new EquipmentData
        {
            equipmentType = EquipmentType.Weapon,
            rarity = RarityItem.Rare,
            characterId = worn ? (int)CharacterType.Crowboy : EquipmentData.None,
        };
        // The piece is added before the gold is read, so the later comparison covers only what the
        // tutorial itself does.
        ResourcesManager.Current.AddResource(ResourceChangeSource.EqmRecycle, [new ResourcesItemV2(piece)]);
        int gold = ResourceDatas.Cache.gold;

        game.EnterMenu(tutorials: true);

        // A worn piece takes three presses and gains a level with the gold untouched. With nothing
        // worn, one press ends the tutorial at level 0, and it still counts as completed. After a
        // win it neither runs nor gets marked.
        Assert.Equal(presses, game.SeeTutorialThrough());
        Assert.Equal((levels, gold), (EquipmentDatas.Find(piece.id)!.level, ResourceDatas.Cache.gold));
        Assert.Equal(result == Lost, TutorialData.CheckCompletedTutorial(TutorialId.HowToUpgradeEqm));
        Assert.False(Tutorials.isShowingTutorial || SafeSpaceTutorial.Current.popup.Active);
        game.Run(2);
        Assert.True(QueueDone);
    }

    /// <summary>
    /// Expects hero 2 to be unlocked and the squad tutorial to be next in line, and ends on the
    /// home tab with both tutorials completed.
    /// </summary>
    private void SeeSquadAndPlayThrough()
    {
        var squad = UIPopupMainMenu.Current.uISquadController;
        Assert.Equal(Localization.Get("Language/tut_6_0"), game.Run(4).Find<Label>("Conversation/Line").Text);
        Assert.Equal(["Shadow", "Crowboy"], game.HearOut());
        // Two presses open the squad for editing with hero 2 centred in the list, the third adds
        // the hero, and the fourth ends the editing.
        game.PressTarget().PressTarget();
        Assert.True(squad.IsEditing);
        Assert.Equal(Shadow, squad.uISquad.Bank.GetListContent(squad.uISquad.List.CenteredContent).id);
        game.PressTarget();
        Assert.Contains(Shadow, CharacterDatas.Load().squadCharacter);
        game.PressTarget();
        Assert.False(squad.IsEditing);

        // The squad's last line, then the play tutorial's two.
        Assert.Equal(["Shadow", "Crowboy", "Crowboy"], game.HearOut());
        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToSquad));
        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToPlay));
        game.Run(2);
        Assert.True(QueueDone);

        // A hand stays on the play button, and one on the home tab whenever another tab is open.
        var hands = Tutorials.safeGestureTutorial.lstGo;
        // The first hand is checked with its parents, since it must really be visible. The second
        // is checked by its own flag, which has to be off while the home tab is open.
        Assert.Equal((2, true, false), (hands.Count, hands[0].ActiveInHierarchy, hands[1].Active));
        game.Tap("TabEquipment").Run(1);
        Assert.True(hands[1].ActiveInHierarchy);
        game.Tap("TabHome").Run(1);
        Assert.Equal((true, false), (hands[0].ActiveInHierarchy, hands[1].Active));
    }

    private static void Done(params TutorialId[] tutorials)
    {
        foreach (var tutorial in tutorials)
            TutorialData.CompletedTutorial(tutorial);
    }

    private static void LastBattle(int result) => TutorialData.Edit(record => record.lastCampaignResult = result);

    /// <summary>
    /// Writes the unlock straight to the save, so no reward window comes up in the menu.
    /// </summary>
    private static void UnlockShadow() => ResourceDatas.Edit(wallet => wallet.characterUnlock[Shadow] = true);
}
