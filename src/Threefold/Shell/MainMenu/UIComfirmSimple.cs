namespace Threefold;

/// <summary>The menu's yes-or-no question.</summary>
public sealed partial class UIComfirmSimple : PopupSingleton<UIComfirmSimple>
{
    private Action? onComfirm;
    private Action? onCancel;

    /// <summary>Whether either answer closes the dialog.</summary>
    public bool autoHide { get; set; } = true;

    public override void LoadData() { }

    /// <summary>The texts are already translated; one that is blank is left out.</summary>
    public void SetView(
        string? outTitle,
        string? inTitle,
        string? content,
        Action? onComfirm,
        Action? onCancel,
        bool hasTapToClose
    )
    {
        (this.onComfirm, this.onCancel) = (onComfirm, onCancel);
        dialog.Ribbon.Active = SetTextAndActive(dialog.Title, outTitle);
        SetTextAndActive(intTitle, inTitle);
        SetTextAndActive(this.content, content);
        tapToCloseButton.Active = hasTapToClose;
    }

    /// <summary>Forgets the actions first, so that a second tap while the dialog fades does not repeat one.</summary>
    public override void HidePopup()
    {
        onComfirm = onCancel = null;
        base.HidePopup();
    }

    private static bool SetTextAndActive(Label label, string? text)
    {
        label.Text = text ?? "";
        return label.Active = !string.IsNullOrWhiteSpace(text);
    }

    private void OnComfirm() => Answer(onComfirm);

    private void OnCancel() => Answer(onCancel);

    private void Answer(Action? action)
    {
        action?.Invoke();
        if (autoHide)
            HidePopup();
    }
}
