namespace Threefold;

/// <summary>Says that a newer version exists. It can be closed, and the game played on.</summary>
public sealed partial class UIPopupForceUpdate : PopupSingleton<UIPopupForceUpdate>
{
    public override void LoadData() { }

    public void SetTitle(string title) => txtTitle.Text = title;

    private static void OpenStore()
    {
        string package = AppSettings.Get<string>("packageName");
        Log.Info($"OpenStore Application Version : {Device.AppVersion} package {package}");
        if (!Links.Open(AppSettings.Get<string>("links.store") + package))
            UINotifyManager.ShowUINotification(Localization.Get("Language/update_no_store"));
    }
}
