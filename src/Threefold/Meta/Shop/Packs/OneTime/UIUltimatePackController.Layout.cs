namespace Threefold;

public sealed partial class UIUltimatePackController
{
    public static readonly Template<UIUltimatePackController> Recipe = Ui.Popup(() => new UIUltimatePackController());

    private const float PictureSide = 340;
    private const string EntranceTagName = "ultimate_pack_entrance";

    private readonly Dialog dialog;

    private UIUltimatePackController()
        : base(OneTimePack.Ultimate)
    {
        int cells = uiItemList.Length;
        dialog = Ui.Dialog(
            "pack_ultimate_title",
            HideTask,
            PackArt.Banner("ultimate", PictureSide).PopsIn(EntranceTagName),
            Ui.Paragraph("pack_ultimate_detail").Wrapped(),
            PackArt.Cells(uiItemList, EntranceTagName),
            Ui.Tag("pack_ultimate_value").PopsIn(EntranceTagName, PackArt.CellDelay(cells)),
            buyButton.Wide(PackArt.BuyWidth).Pulsing().PopsIn(EntranceTagName, PackArt.CellDelay(cells + 1))
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
