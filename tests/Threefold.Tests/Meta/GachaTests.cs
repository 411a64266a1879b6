using Threefold.Dev;

namespace Threefold.Tests;

public sealed class GachaTests : IDisposable
{
    private readonly TestGame game = TestGame.Start().EnterMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Probe()
    {
        Give(ItemInfo.gem, 5000);
        Give(ChestPurchase.Key(1), 3);
        TabNavController.Current.SelectTab(MenuTab.Gacha);
        game.Run(1).Tap("Chest1/GemMultiple").Run(1).Tap("ChestComfirmPopup/Confirm").Run(1);
        Assert.Empty(game.TakeFaults());
        Assert.Equal(2900, ResourceDatas.Cache.gem);
        Assert.NotNull(UIChestManager.instance);
        Assert.Equal(10, UIChestManager.Current.chestOpened);
        Assert.True(UIChestManager.Current.popup.Active);
    }

    private static void Give(ItemInfo item, int amount) => ResourcesManager.Current.SetResource(item, amount);
}
