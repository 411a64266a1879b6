/*
 * Builds the quest popup's controls once, in the constructor, and keeps them in fields that the
 * view methods refill at each redraw. The list column starts empty: SetUpItemQuestList adds rows
 * as a tab needs them.
 */
namespace Threefold;

public sealed partial class UIDailyQuestManager
{
    public static readonly Template<UIDailyQuestManager> Recipe = Ui.Popup(() => new UIDailyQuestManager());

    private readonly Dialog popupAlpha;
    private readonly Box popupContent;
    private readonly Label titleText;
    private readonly Label resetText = Ui.Text("", Theme.Caption).Named("Reset");
    private readonly TabBar tabSelected;
    private readonly Image[] notiTabs = [Ui.Badge(), Ui.Badge(), Ui.Badge()];
    private readonly UiNode resetLine;
    private readonly ProgressRewardBar questRewardBar = new(QuestBoard.Marks);
    private readonly UiNode qProgressObj;
    private readonly Column itemListParent = Ui.Column().Spaced(Theme.GapSmall).StretchX();
    private readonly ScrollView scroll;
    private readonly Box listQuestObj;

    private UIDailyQuestManager()
    {
        // The tab order must match DAILY_TYPE, WEEKY_TYPE and ACHI_GEM_TYPE (0, 1, 2), since
        // notiTabs is indexed by those values and paired with the tabs by position.
        tabSelected = Ui.Tabs(BtnTabSelect, "quest_tab_daily", "quest_tab_weekly", "achievement");
        foreach (var (tab, badge) in tabSelected.Tabs.Zip(notiTabs))
            tab.With(badge.Hidden());
        resetLine = Ui.Row(Ui.Icon("clock"), resetText);
        qProgressObj = Ui.Well(questRewardBar.Node).StretchX();
        scroll = Ui.Scroll(itemListParent);
        // Only the starting height: InitTabSelected makes the list taller for achievements, where
        // the bar and reset line are hidden.
        listQuestObj = Ui.Well(scroll).Tall(SCROLL_CONTENT_QUEST_HEIGHT);
        popupAlpha = Ui.Dialog("daily_quest", onClose: HideTask, tabSelected, resetLine, qProgressObj, listQuestObj);
        titleText = popupAlpha.Title;
        popupContent = popupAlpha.Panel;
        (popup, transBG) = (popupAlpha, popupContent);
    }
}
