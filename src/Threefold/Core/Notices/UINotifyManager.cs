/*
 * Shows a line of text on a canvas of its own that ignores input, so a toast does not block the
 * controls beneath it. The text is set after ShowPopup has returned the notification.
 */
namespace Threefold;

/// <summary>Raises the toast, above everything else on the screen.</summary>
public sealed class UINotifyManager : PopupManager<UINotifyManager>
{
    public static readonly Template<UINotifyManager> Recipe = new(
        nameof(UINotifyManager),
        () =>
            new Canvas(nameof(UINotifyManager)) { SortingOrder = CanvasOrder.Toast, IgnoresInput = true }.Add(
                new UINotifyManager()
            )
    );

    private readonly Template<UINotifycation> uINotification = UINotifycation.Recipe;

    /// <param name="content">Already translated.</param>
    public static void ShowUINotification(string content)
    {
        // With no host present the message is dropped silently.
        if (instance is { } host)
            host.ShowPopup(host.uINotification, host.transNotify).SetContent(content);
    }
}
