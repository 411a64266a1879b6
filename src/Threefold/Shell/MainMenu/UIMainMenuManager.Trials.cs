namespace Threefold;

// The trials. Their popups are ordinary ones, which lie over the trials screen.
public sealed partial class UIMainMenuManager
{
    public void ShowUIChooseTrials() => Open(UIChooseTrialsController.Recipe, MenuLayer.UpperPopups);

    public void ShowUITrialDetail(int chapter, int difficulty) =>
        Open(UITrialsDetail.Recipe, MenuLayer.Popups, popup => popup.InitData(chapter, difficulty));

    public void ShowUIStarRewardList(UIChooseTrialsController chooseTrialsController) =>
        Open(UITrialStarRwardList.Recipe, MenuLayer.Popups, popup => popup.InitData(chooseTrialsController));
}
