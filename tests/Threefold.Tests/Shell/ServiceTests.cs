/*
 * Checks rewarded adverts and product purchases through the cards and dialogs that stand in for
 * the real services. Callbacks add texts to the shared results list, so its content and order show
 * what was reported and how often. Watch asks for one advert and records either a failure or
 * whether the reward was earned.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();
    private readonly List<string> results = [];

    /// <summary>
    /// Gives the first advert time to load, which the tests that call Watch rely on.
    /// </summary>
    public ServiceTests() => game.Run(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_advert_rewards_only_when_watched_to_the_end_even_in_a_pause()
    {
        Time.Scale = 0;
        Watch();
        game.Run(1).Tap("AdCard/Skip").Run(0.5f);
        Watch();
        // Half a second past the card's length, so it is watched to the end although game time
        // stands still.
        game.Run(AdCard.Seconds + 0.5f);
        Assert.Equal(["False", "True"], results);
        Assert.False(AdCard.Current.IsShowing);
    }

    [Fact]
    public void An_advert_that_cannot_be_shown_fails_at_once_and_is_loaded_again_later()
    {
        // The first request fails because the advert cannot be displayed, the second because no
        // new one could be loaded.
        AdCard.Current.FailsToDisplay = AdCard.Current.NoFill = true;
        Watch();
        game.Run(1);
        Watch();
        Assert.Equal(["failed", "failed"], results);
        AdCard.Current.NoFill = false;
        game.Run(2);
        Assert.True(AdsController.Instances.IsRewardedVideoAvailable);
    }

    [Fact]
    public void Without_adverts_the_reward_comes_with_no_card()
    {
        IAPPlayerDatas.Cache.removeAds = true;
        IAPPlayerDatas.Cache.Save();
        Watch();
        Assert.False(AdCard.Current.IsShowing);
        game.Run(0.1f);
        Assert.Equal(["True"], results);
    }

    [Fact]
    public void A_purchase_is_saved_before_living_screens_grant_it_once()
    {
        var store = ProductStore.Current;
        // An owner that destroys itself at once, so its callback must be skipped when the purchase
        // arrives.
        var gone = Scenes.Active.Place(new DestroyAfterSec(0));
        store.OnObtained(IAPProductID.starterpack, gone, () => results.Add("stale"));
        store.OnObtained(
            IAPProductID.starterpack,
            store,
            () => results.Add($"{IAPPlayerDatas.Load().purchasedStarterPack}")
        );
        store.Buy(IAPProductID.starterpack);
        game.Run(0.5f).Tap("PurchaseDialog/Cancel");
        Assert.False(IAPPlayerDatas.Load().isFirstPurchase);
        store.Buy(IAPProductID.starterpack);
        game.Run(0.5f).Tap("PurchaseDialog/Confirm");
        Assert.Equal(["True"], results);
    }

    [Fact]
    public void The_advert_key_is_a_setting_and_never_logged()
    {
        const string Key = "a-key-of-this-installation";
        File.WriteAllText(Path.Combine(game.Folder, AppSettings.FileName), $$$"""{"adverts":{"sdkKey":"{{{Key}}}"}}""");
        game.Restart().Run(2);
        Assert.True(AdsController.Instances.IsRewardedVideoAvailable);
        Assert.Equal(Key, GameSDKSettings.MediationSdkKey);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Key));
    }

    private void Watch() =>
        AdsController.Instances.ShowRewardedVideo(
            () => results.Add("failed"),
            earned => results.Add($"{earned}"),
            RewardedPositionType.Revive
        );
}
