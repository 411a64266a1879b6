/*
 * Builds one hidden dialog on its own canvas and reuses it for each request. Request keeps the
 * callback and shows the dialog; either button leads to Close, which hides it and runs the
 * callback only on a yes.
 */
namespace Threefold;

/// <summary>Stands where a payment service would: it asks for a yes, and says that no money is charged.</summary>
public sealed class PurchaseDialog : ICheckout
{
    private readonly UiNode dialog;
    private Action? pending;

    public PurchaseDialog(Scene scene)
    {
        dialog = Ui.Dialog(
                "purchase_title",
                Ui.Paragraph("purchase_detail"),
                Ui.Row(
                    Ui.Button("purchase_cancel", ButtonLook.Plain, () => Close(paid: false)).Named("Cancel"),
                    Ui.Button("purchase_confirm", ButtonLook.Confirm, () => Close(paid: true)).Named("Confirm")
                )
            )
            .Hidden();
        scene.Add(new Canvas(nameof(PurchaseDialog), dialog) { SortingOrder = CanvasOrder.OutsideService });
    }

    /// <summary>
    /// A request made before the last one is answered replaces its callback, which then never runs.
    /// </summary>
    public void Request(IAPProductID product, Action onPaid) => (pending, dialog.Active) = (onPaid, true);

    private void Close(bool paid)
    {
        // Taken out and cleared before it runs, so that a callback which calls Request again does
        // not have its new request wiped.
        var onPaid = pending;
        (pending, dialog.Active) = (null, false);
        if (paid)
            onPaid?.Invoke();
    }
}
