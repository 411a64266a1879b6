namespace Threefold;

// The daily login, from its button and by itself on a new day.
public sealed partial class UIMainMenuManager
{
    public void ShowUIDailyLogin() => Open(uIDailyLoginManager, MenuLayer.Popups);

    /// <summary>Opens the login once after a new day; the queue waits until it closes.</summary>
    private void CheckNewDay()
    {
        var login = DailyLoginDatas.Load();
        if (!login.isShowNewDay)
            return;
        login.isShowNewDay = false;
        login.Save();
        pauseStackNextPopup = true;
        ShowUIDailyLogin();
        UIDailyLoginManager.Current.onHide += () => pauseStackNextPopup = false;
    }
}
