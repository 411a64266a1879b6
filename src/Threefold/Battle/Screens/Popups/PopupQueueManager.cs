namespace Threefold;

/// <summary>Shows the battle's popups one at a time, in the order in which they were asked for.</summary>
public sealed class PopupQueueManager : Singleton<PopupQueueManager>
{
    private readonly Queue<IPopupEvents> popupQueue = [];

    public IPopupEvents? currentPopup { get; private set; }
    public bool isShowingPopup => currentPopup is not null;

    public void ShowPopup(IPopupEvents popup)
    {
        popupQueue.Enqueue(popup);
        if (!isShowingPopup)
            ShowNextPopupQueued();
    }

    /// <summary>Closes the popup on screen and shows the next. What its close callback asks for goes to the back.</summary>
    public void HidePopup()
    {
        if (currentPopup is null)
            return;
        currentPopup.HidePopup();
        ShowNextPopupQueued();
    }

    private void ShowNextPopupQueued()
    {
        currentPopup = popupQueue.TryDequeue(out var next) ? next : null;
        currentPopup?.ShowPopup();
    }
}
