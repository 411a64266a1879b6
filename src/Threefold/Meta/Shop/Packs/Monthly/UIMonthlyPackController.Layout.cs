namespace Threefold;

public sealed partial class UIMonthlyPackController
{
    public static readonly Template<UIMonthlyPackController> Recipe = Ui.Popup(() => new UIMonthlyPackController());

    private readonly UIMonthlyPackItem[] items = [new(MonthlyPack.Small), new(MonthlyPack.Big)];
    private readonly Dialog dialog;

    private UIMonthlyPackController()
    {
        dialog = Ui.Dialog(
            "monthly_title",
            onClose: HideTask,
            items[0].View.PopsIn(CardTag),
            items[1].View.PopsIn(CardTag, delay: CardDelaySeconds)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
