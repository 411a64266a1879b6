using Threefold.Dev;

namespace Threefold.Tests;

public sealed class EquipmentTests : IDisposable
{
    private const int Crowboy = 0;
    private readonly TestGame game = TestGame.Start().EnterMenu();

    private static EquipmentDatas Bag => EquipmentDatas.Cache;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tab_opens_on_Crowboy()
    {
        game.Tap("TabEquipment").Run(1);
        Assert.True(UIEquipmentManager.Current.popup.Active);
        Assert.True(game.IsShown("UIEquipmentManager"));
        Assert.True(game.IsShown("Filter"));
        Assert.True(game.IsShown("UIEquipmentManager/Filter"));
        Assert.Equal(Crowboy, UIEquipmentManager.Current.currentCharacterId);
    }
}
