/*
 * Checks that a scene change waits for its condition, even with time scaled to zero, and keeps the
 * old scene alive under the cover until then.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class SceneLoaderTests
{
    [Fact]
    public void A_change_waits_for_its_condition_runs_in_a_pause_and_drops_a_second_request()
    {
        using var game = TestGame.Start().EnterMenu();
        var (loader, left, ready) = (LoadingManager.Current, UIMainMenuManager.Current, false);
        string menu = Scenes.Active.Name;
        Time.Scale = 0;

        loader.LoadScenes(menu, menu, () => ready);
        // Asked for while the first change is pending, so it must be ignored.
        loader.LoadScenes(menu, "Nowhere");
        game.Run(1);
        Assert.True(left.IsAlive && game.IsShown("LoadingManager/Cover"));

        ready = true;
        game.Run(0.7f);
        Assert.False(left.IsAlive || loader.IsBusy || game.IsShown("LoadingManager/Cover"));
        Assert.NotNull(UIMainMenuManager.instance);
    }
}
