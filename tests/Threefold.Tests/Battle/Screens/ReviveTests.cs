/*
 * Checks the offer to revive a wiped squad: who gets it free, what gems and adverts buy, and how
 * it ends when nobody pays. Nearly all tests start from Wiped, which kills the leader and waits
 * for PopupRevive, and then look at whether the battle is alive or PopupResult has opened.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public class ReviveTests
{
    private static int Gems => ResourcesManager.GetResource(ItemInfo.gem);

    [Fact]
    public void The_first_campaign_revives_for_free_but_only_once()
    {
        using var game = Wiped(isVeteran: false);
        Assert.False(game.IsShown("ByGems") || game.IsShown("ByAdvert"));

        game.Tap("ForFree").RunUntil(() => game.Battle.isAlive).Run(1);
        game.Battle.squads.leader.Die();

        game.RunUntil(() => game.IsShown("PopupResult"));
        // Two deaths but one such log line: the second wipe goes to the result without another
        // offer.
        Assert.Single(game.LogLines, line => line.Contains("CanRevivePlayer"));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void Gems_revive_whoever_has_a_hundred_and_the_countdown_ends_it_for_the_rest(int gems, bool revives)
    {
        using var game = Wiped(isVeteran: true);
        // Adding the difference sets the balance to exactly the wanted number, whatever the player
        // started with.
        ResourcesManager.Current.AddResource(
            ResourceChangeSource.FinishChapter,
            new ResourcesItemV2(ItemInfo.gem, gems - Gems)
        );

        // Seven seconds outlast the countdown, so the player with 99 gems, whose tap buys nothing,
        // ends at the result.
        game.Tap("ByGems").Run(7);

        Assert.Equal(revives ? 0 : gems, Gems);
        Assert.Equal(revives, game.Battle.isAlive);
        Assert.Equal(!revives, game.IsShown("PopupResult"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advert_holds_the_offer_open_past_its_countdown(bool watched)
    {
        using var game = Wiped(isVeteran: true);
        // Five seconds and two more make the seven that end an unpaid offer in the gem test, so
        // only the advert can be keeping it open.
        game.Run(5).Tap("ByAdvert").Run(2);
        Assert.True(game.IsShown("PopupRevive"));

        if (!watched)
            game.Tap("AdCard/Skip");
        game.Run(4);

        Assert.Equal(watched, game.Battle.isAlive);
        Assert.Equal(!watched, game.IsShown("PopupResult"));
    }

    [Fact]
    public void An_advert_that_reports_after_the_squad_was_revived_calls_no_second_strike()
    {
        using var game = Wiped(isVeteran: true);
        IAPPlayerDatas.Edit(purchases => purchases.removeAds = true);
        var offer = game.RunUntil<PopupRevive>();

        // Both calls run before the next game step, so the free revival comes first and the advert
        // reports to a squad already being revived.
        offer.WatchRewardRevivePlayer();
        offer.ReviveFree();
        game.Run(1);

        Assert.True(game.Battle.isAlive);
        Assert.Single(Scenes.FindAll<BulletMotherPlaneDropBullet>(), plane => plane.IsLive);
    }

    [Fact]
    public void A_level_up_lost_to_a_wipe_lets_the_exp_bar_follow_the_next_gain()
    {
        using var game = TestGame.InBattle();
        // One point above the first threshold reaches level 2, and the leader then dies before a
        // skill is chosen.
        game.Battle.AddExp((int)PlayerManager.GetTotalExp(1) + 1);
        game.Run(0.8f);
        game.Battle.squads.leader.Die();

        game.RunUntil<PopupRevive>().ReviveFree();
        game.RunUntil(() => game.Battle.isAlive);
        game.Battle.AddExp(1);

        Assert.Equal((2, false), (game.Battle.curentLevel, game.Battle.IsPause));
        // A bar still stuck at full from the lost level-up would fail here.
        Assert.True(game.Find<Bar>("ExpBar/Bar").Filling.Fill < 1);
    }

    private static TestGame Wiped(bool isVeteran)
    {
        var game = TestGame.InBattle();
        // Must be set before the leader dies, because the offer depends on it: a newcomer is
        // revived free, a veteran pays. The caller disposes of the returned game.
        TutorialData.Edit(record => record.isCompletedFirstCampaign = isVeteran);
        game.Battle.squads.leader.Die();
        game.RunUntil(() => game.IsShown("PopupRevive"));
        return game;
    }
}
