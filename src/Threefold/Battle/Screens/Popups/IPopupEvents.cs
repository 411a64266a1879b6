namespace Threefold;

/// <summary>A popup that can wait in the <see cref="PopupQueueManager"/>.</summary>
public interface IPopupEvents
{
    void ShowPopup();

    void HidePopup();
}
