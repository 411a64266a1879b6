namespace Threefold;

// The menu's tutorials. The menu's entry check starts them in turn; while one runs, the entry queue waits.
public sealed partial class TutorialManager
{
    private const int Won = 1;
    private const int Lost = -1;
    private const float SlotDelaySeconds = 0.2f;
    private const float ScrollSeconds = 0.5f;

    /// <summary>Set by the chest tutorial: the next closing of the chest screen starts the equipping tutorial.</summary>
    public bool canShowTut4;

    /// <summary>The free first chest, from the gacha tab.</summary>
    public void ShowTutOpenChest() => ShowMenuTut(TutorialId.HowToChest, !IsDone(TutorialId.HowToChest));

    /// <summary>Putting on what the first chest gave, from the equipment tab.</summary>
    public void ShowTutHowToEquip() =>
        ShowMenuTut(TutorialId.HowToEquip, IsDone(TutorialId.HowToChest) && !IsDone(TutorialId.HowToEquip));

    /// <summary>Seating hero 2, whom the first chapter's boss reward brings, after a won battle.</summary>
    public void ShowTutHowToUseSquad() =>
        ShowMenuTut(
            TutorialId.HowToSquad,
            !IsDone(TutorialId.HowToSquad)
                && CharacterDatas.IsCharacterUnlocked((int)CharacterType.Shadow)
                && IsDone(TutorialId.HowToEquip)
                && TutorialData.Load().lastCampaignResult == Won
        );

    /// <summary>A free level for a worn piece, once a battle has been lost after the menu's first tutorials.</summary>
    public void ShowTutHowToUpgradeEqm() =>
        ShowMenuTut(
            TutorialId.HowToUpgradeEqm,
            IsDone(TutorialId.HowToPlay)
                && !IsDone(TutorialId.HowToUpgradeEqm)
                && TutorialData.Load().lastCampaignResult == Lost
        );

    /// <summary>Back to battle: it ends with hands on the play button and the home tab.</summary>
    public void ShowTutHowToPlay() =>
        ShowMenuTut(TutorialId.HowToPlay, IsDone(TutorialId.HowToEquip) && !IsDone(TutorialId.HowToPlay));

    private static bool IsDone(TutorialId id) => TutorialData.CheckCompletedTutorial(id);

    /// <summary>
    /// A starter that does not start lets the entry queue go on. While another tutorial is showing it does nothing:
    /// that one's completion leads on to whatever comes next.
    /// </summary>
    private void ShowMenuTut(TutorialId id, bool condition)
    {
        if (isShowingTutorial)
            return;
        if (!condition)
        {
            HoldMenuQueue(false);
            return;
        }
        PrepairShowTutorial();
        ShowNextTut(id);
    }

    private static void HoldMenuQueue(bool hold)
    {
        if (UIMainMenuManager.instance is { } menu)
            menu.pauseStackNextPopup = hold;
    }

    /// <summary>Acts on a step of the menu's tutorials that works on the menu; false where the step is not one.</summary>
    private bool ShowMenuStep()
    {
        switch ((tutId, currentStep))
        {
            case (TutorialId.HowToUpgradeEqm, 3):
                // The equipment tab is still coming in.
                var tutorial = tutId;
                this.Delay(SlotDelaySeconds, () => PointAtWornPiece(tutorial), ignoreTimeScale: true);
                return true;
            case (TutorialId.HowToUpgradeEqm, 4):
                if (ItemEquipmentInfo.instance is { popup.Active: true } info)
                {
                    info.SetViewUpgrapeButton();
                    Lift(info.imgBtnUpgrade);
                }
                else
                    Advance();
                return true;
            case (TutorialId.HowToSquad, 4):
                UIPopupMainMenu.instance?.uISquadController.uISquad.TestSelectScrollList(null, ScrollSeconds);
                Advance();
                return true;
        }
        if (MenuTarget() is not { } target)
            return false;
        Lift(target);
        return true;
    }

    /// <summary>The menu control that this step lifts; null where the step is not the menu's.</summary>
    private Button? MenuTarget() =>
        (tutId, currentStep) switch
        {
            (TutorialId.HowToChest, 3) => Tab(MenuTab.Gacha),
            (TutorialId.HowToChest, 4) => FreeChest(),
            (TutorialId.HowToEquip, 2) => Tab(MenuTab.Equipment),
            (TutorialId.HowToEquip, 3) => UIEquipmentManager.Current.quickEquipButton,
            (TutorialId.HowToUpgradeEqm, 2) => Tab(MenuTab.Equipment),
            (TutorialId.HowToSquad, 2) => Tab(MenuTab.Home),
            (TutorialId.HowToSquad, 3) => UIPopupMainMenu.instance?.teamButton,
            (TutorialId.HowToSquad, 5) => UIPopupMainMenu.instance?.quickSetButton,
            (TutorialId.HowToSquad, 6 or 7) => UIPopupMainMenu.instance?.uISquadController.saveButton,
            _ => null,
        };

    private void Lift(Button target)
    {
        // Not whether it is in sight: a page that the step before opened may come in a frame later.
        if (target.Active)
            safeSpaceTutorial.ShowPopup(target);
        else
            SkipHiddenTarget();
    }

    private static ButtonTabNav Tab(int tab) => TabNavController.Current.allBtns[tab];

    private Button FreeChest()
    {
        canShowTut4 = true;
        var gacha = UIPopupGacha.Current;
        gacha.SelectTab(0);
        return gacha.GetGachaChestPanelFreeButton();
    }

    /// <summary>
    /// The slot of the first worn piece, which opens the piece for the free upgrade. With nothing worn there is no
    /// piece to upgrade, so the upgrade's step goes too and the tutorial ends here rather than wait for a screen that
    /// never opens.
    /// </summary>
    private void PointAtWornPiece(TutorialId tutorial)
    {
        // Another tutorial may have taken over in the meantime.
        if (tutId != tutorial || currentStep != 3)
            return;
        if (UIEquipmentManager.instance?.GetAvailableSlot() is not { } slot)
        {
            currentStep = tutorialDic[tutId].baseSteps.Length - 1;
            Advance();
            return;
        }
        safeSpaceTutorial
            .SetOnCompleteAction(() =>
            {
                Advance();
                UIMainMenuManager.instance?.forceShow = true;
            })
            .ShowPopup(slot);
    }

    /// <summary>
    /// A control that is hidden cannot be pressed, and a cover over it would leave the menu stuck. The step is passed
    /// over. For the free chest, hidden once today's free open is spent (as when the game stopped between the open and
    /// the tutorial's end), the chest tutorial then ends there, and the equipping tutorial starts at once, with no
    /// chest screen to close.
    /// </summary>
    private void SkipHiddenTarget()
    {
        canShowTut4 = false;
        Advance();
        if (tutId == TutorialId.HowToChest && IsDone(TutorialId.HowToChest))
            ShowTutHowToEquip();
    }

    /// <summary>What a finished menu tutorial leads to.</summary>
    private void FollowUp(TutorialId id)
    {
        switch (id)
        {
            // The chest screen is still open; closing it starts the equipping tutorial, which releases the queue.
            case TutorialId.HowToChest:
                HoldMenuQueue(true);
                break;
            case TutorialId.HowToEquip:
                HoldMenuQueue(true);
                int result = TutorialData.Load().lastCampaignResult;
                if (result > 0)
                    ShowTutHowToUseSquad();
                else if (result < 0)
                    ShowTutHowToPlay();
                else
                    // No battle has ended yet, so neither lesson fits; the next entry to the menu starts the play one.
                    HoldMenuQueue(false);
                break;
            case TutorialId.HowToSquad:
                Log.Info($"TutorialTimeScale prepare show tut 5 Envi {Time.Scale} {currentTimeScale}");
                ShowTutHowToPlay();
                break;
            case TutorialId.HowToPlay:
                PointAtPlay();
                break;
        }
    }

    /// <summary>Hands on the play button and on the home tab; the second shows only while another tab is open.</summary>
    private void PointAtPlay()
    {
        if (UIPopupMainMenu.instance is not { } home)
            return;
        var tabs = TabNavController.Current;
        var homeTab = tabs.allBtns[MenuTab.Home];
        safeGestureTutorial.ShowPopup(home.playButton, canDestroy: false);
        safeGestureTutorial.ShowPopup(
            homeTab,
            canDestroy: false,
            hand =>
            {
                hand.Add(new FollowParent()).SetParent(homeTab);
                hand.Active = tabs.currentTab != MenuTab.Home;
            }
        );
        tabs.onChangeCurrentTab += tab =>
        {
            if (safeGestureTutorial.lstGo.ElementAtOrDefault(1) is { IsAlive: true } hand)
                hand.Active = tab != MenuTab.Home;
        };
    }
}
