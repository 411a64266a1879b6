namespace Threefold;

// The menu's tutorials. The menu's entry check starts them in turn; while one runs, the entry queue waits.
public sealed partial class TutorialManager
{
    /// <summary>Set by the chest tutorial: the next closing of the chest screen starts the equipping tutorial.</summary>
    public bool canShowTut4;

    /// <summary>The free first chest, from the gacha tab.</summary>
    public void ShowTutOpenChest() => ShowMenuTut(TutorialId.HowToChest, !IsDone(TutorialId.HowToChest));

    /// <summary>Putting on what the first chest gave, from the equipment tab.</summary>
    public void ShowTutHowToEquip() =>
        ShowMenuTut(TutorialId.HowToEquip, IsDone(TutorialId.HowToChest) && !IsDone(TutorialId.HowToEquip));

    private static bool IsDone(TutorialId id) => TutorialData.CheckCompletedTutorial(id);

    /// <summary>A starter that does not start lets the entry queue go on.</summary>
    private void ShowMenuTut(TutorialId id, bool condition)
    {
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

    /// <summary>The menu control that this step lifts; null where the step is not the menu's.</summary>
    private Button? MenuTarget() =>
        (tutId, currentStep) switch
        {
            (TutorialId.HowToChest, 3) => Tab(MenuTab.Gacha),
            (TutorialId.HowToChest, 4) => FreeChest(),
            (TutorialId.HowToEquip, 2) => Tab(MenuTab.Equipment),
            (TutorialId.HowToEquip, 3) => UIEquipmentManager.Current.quickEquipButton,
            _ => null,
        };

    private static ButtonTabNav Tab(int tab) => TabNavController.Current.allBtns[tab];

    private Button FreeChest()
    {
        canShowTut4 = true;
        var gacha = UIPopupGacha.Current;
        gacha.SelectTab(0);
        return gacha.GetGachaChestPanelFreeButton();
    }

    /// <summary>
    /// A control that is hidden cannot be pressed, and a cover over it would leave the menu stuck: the only one is the
    /// free chest once today's free open is spent, as when the game stopped between the open and the tutorial's end.
    /// The chest tutorial then ends there, and the equipping tutorial starts at once, with no chest screen to close.
    /// </summary>
    private void SkipHiddenTarget()
    {
        canShowTut4 = false;
        Advance();
        if (tutId == TutorialId.HowToChest && IsDone(TutorialId.HowToChest))
            ShowTutHowToEquip();
    }

    /// <summary>What a finished menu tutorial leads to.</summary>
    private static void FollowUp(TutorialId id)
    {
        switch (id)
        {
            // The chest screen is still open; closing it starts the equipping tutorial, which releases the queue.
            case TutorialId.HowToChest:
                HoldMenuQueue(true);
                break;
        }
    }
}
