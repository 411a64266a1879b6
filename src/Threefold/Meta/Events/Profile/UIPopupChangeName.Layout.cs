/*
 * Lays out the rename popup: a text field, a price row and two buttons. SetView fills the field
 * and price each time, OnChangeName watches the typing, and OnComfirm checks the name and the gems
 * before handing both to UIPopupProfile.
 */
namespace Threefold;

public sealed partial class UIPopupChangeName
{
    public static readonly Template<UIPopupChangeName> Recipe = Ui.Popup(() => new UIPopupChangeName());

    private readonly TextInput nameTextInput = Ui.TextField("Name", "profile_name_hint");
    private readonly Label priceText = Ui.Text("", Theme.Caption);
    /// <summary>
    /// SetView hides this icon when the price is zero, leaving just the word for free.
    /// </summary>
    private readonly Image priceIcon = new Image("items/gem").Sized(Theme.IconSize);

    private UIPopupChangeName()
    {
        nameTextInput.Changed += _ => OnChangeName();
        var dialog = Ui.Dialog(
            "profile_rename_title",
            onClose: OnCancel,
            Ui.Paragraph("profile_rename_detail").Wrapped(),
            nameTextInput,
            Ui.Row(Ui.Note("profile_rename_price"), priceIcon, priceText),
            Ui.Row(Ui.Button("cancel", ButtonLook.Plain, OnCancel), Ui.Button("confirm", ButtonLook.Confirm, OnComfirm))
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
