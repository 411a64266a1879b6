namespace Threefold;

// The trials. Their popups are ordinary ones, which lie over the trials screen.
public sealed partial class UIMainMenuManager
{
    public void ShowUIChooseTrials() => Open(uiChooseTrialsController, MenuLayer.UpperPopups);

    public void ShowUITrialDetail(int chapter, int difficulty) =>
        Open(uITrialsDetail, MenuLayer.Popups, popup => popup.InitData(chapter, difficulty));

    public void ShowUIStarRewardList(UIChooseTrialsController chooseTrialsController) =>
        Open(uITrialStarRwardList, MenuLayer.Popups, popup => popup.InitData(chooseTrialsController));
}
