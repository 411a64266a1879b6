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
