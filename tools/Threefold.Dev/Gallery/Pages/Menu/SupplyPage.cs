namespace Threefold.Dev;

/// <summary>The supply chest halfway through its bar, with the gold supplies of the day used up.</summary>
internal sealed class SupplyPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        SupplyChestData.Edit(record =>
        {
            (record.supplyCallPoint, record.dailyGoldBox, record.dailyGemBox) = (62, 5, 2);
            record.collectedRewards[0] = 1;
        });
        menu.ShowSupplyChestPopup();
        studio.Run(2);
        studio.Save("chest");
        studio.Tap("PopupSupplyChestController/Chest2").Run(0.5f);
        studio.Save("detail");
    }
}
