/*
 * Plays through the mailbox with a fixed clock: which mails entering the menu creates, how they
 * are claimed singly or together, and what stays in the box. The game enters the menu in its field
 * initializer, so each test starts with the welcome mail at index 0 and the rookie mail at index
 * 1. Elements named PopupMail/Mail0 and so on follow the positions in Box.mails, which shift when
 * mails are removed or replaced. Box loads the data on each use, so a check sees the latest
 * claims. A claim opens the rewards popup, which CloseRewards must close before the next tap.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The mailbox: the mails that the game sends, and each claimed once, whatever reloads the box meanwhile.</summary>
public sealed class MailTests : IDisposable
{
    private static readonly DateTime Morning = new(2026, 3, 10, 9, 0, 0);
    private static readonly ItemInfo Key = new(ItemTypeV2.Key, 0);

    private readonly TestGame game = TestGame.Start(now: Morning).EnterMenu();

    private static MailData Box => MailData.Load();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_kind_of_mail_arrives_once_and_is_claimed_once_across_a_menu_reload()
    {
        long arrived = DateTimeClientManager.currentTimeStampSeconds;
        Assert.Equal([MailType.Welcome, MailType.Rookie], Box.mails.Select(mail => mail.type));
        // The first rookie mail is number 1 and can be claimed only once the wait, counted from
        // its arrival, is over.
        Assert.Equal((1, arrived + MailController.RookieWaitSeconds), (Box.rookieReward, Box.rookieTime));
        ChapterDatas.Edit(chapters => (chapters.currentChapter, chapters.unlockChapter) = (0, 1));
        // The first entry sends the mail for the cleared chapter and the second must not send it
        // again; rewardedChapter remembers index 0, which the title calls chapter 1.
        game.EnterMenu().EnterMenu();
        Assert.Equal("Chapter 1 cleared!", Assert.Single(Box.mails, mail => mail.type == MailType.Supply).title);
        Assert.Equal([0], Box.rewardedChapter);
        Assert.Equal(3, Box.mails.Count);
        Assert.True(game.IsShown("Home/Mail/Badge"));

        int gems = Held(ItemInfo.gem);
        int energy = Held(ItemInfo.energy);
        Open();
        // Each claim's badge refresh reloads the box, under rows that were built before it.
        game.Tap("PopupMail/Mail0/Claim");
        CloseRewards();
        // The supply mail is still at index 2, because a mail claimed on its own stays in the box.
        game.Tap("PopupMail/Mail2/Claim");
        CloseRewards();
        Assert.False(game.CanTap("PopupMail/Mail1/Advert"));
        Assert.Contains("04:", game.Find<Label>("PopupMail/Mail1/Countdown").Text);
        // The rookie mail is unclaimed but still counting down, and that alone does not light the
        // badge.
        Assert.False(game.IsShown("Home/Mail/Badge"));
        game.Tap("PopupMail/Close").Run(1);

        // One second past the wait makes the mail due. The badge is then refreshed by a direct
        // call, as moving the clock does not run the game.
        game.Now += TimeSpan.FromSeconds(MailController.RookieWaitSeconds + 1);
        UIPopupMainMenu.Current.CheckNotiMail();
        Assert.True(game.IsShown("Home/Mail/Badge"));
        Open();
        game.Tap("PopupMail/Mail1/Advert").Run(AdCard.Seconds + 1);
        CloseRewards();
        Assert.Equal(1, Held(Key));
        // The count stays at three because the claimed rookie mail gives way to its successor.
        // That one goes to the end, so the supply mail moves up to index 1 and the rookie mail is
        // now Mail2.
        Assert.Equal((2, 3), (Box.rookieReward, Box.mails.Count));
        Assert.Equal("Remaining : 4/5", game.Find<Label>("PopupMail/Mail2/Remaining").Text);

        game.Restart().EnterMenu();
        Assert.Equal([true, true, false], Box.mails.Select(mail => mail.isClaimed));
        Open();
        Assert.False(game.IsShown("PopupMail/Mail0/Claim") || game.IsShown("PopupMail/Mail1/Claim"));
        Assert.True(game.IsShown("PopupMail/Mail0/Claimed"));
        var template = MailSO.Load().mail;
        // Each reward is in the wallet exactly once, even after the reloads and the restart.
        Assert.Equal((gems + template[MailSO.Welcome].rewardItems[0].amount, 1), (Held(ItemInfo.gem), Held(Key)));
        Assert.Equal(energy + template[MailSO.ChapterSupply].rewardItems[0].amount, Held(ItemInfo.energy));
    }

    [Fact]
    public void Claiming_the_fifth_rookie_mail_ends_them()
    {
        // Makes the waiting mail the last of the series, with a due time of 0 that has long
        // passed, so no clock change is needed.
        MailData.Edit(box => (box.rookieReward, box.rookieTime) = (MailData.totalRookieReward, 0));
        Open();
        Assert.False(game.IsShown("PopupMail/Mail1/Remaining"));
        game.Tap("PopupMail/Mail1/Advert").Run(AdCard.Seconds + 1);
        CloseRewards();
        game.EnterMenu();
        Assert.DoesNotContain(Box.mails, mail => mail.type == MailType.Rookie);
    }

    [Theory]
    [InlineData(false, new[] { MailType.Rookie, MailType.Supply })]
    [InlineData(true, new[] { MailType.Rookie })]
    public void Claim_all_takes_the_free_mails_and_with_adverts_removed_the_advert_ones_but_never_the_rookie_mail(
        bool removeAds,
        MailType[] left
    )
    {
        // An advert supply mail besides the free welcome, the rookie's and a free chapter mail.
        var templates = MailSO.Load();
        var advertMail = templates.Write(MailSO.LevelSupply, 2);
        advertMail.claimOption = ClaimOption.ADS;
        // Two chapter mails carry the same energy, which the rewards popup shows in one summed cell.
        MailData.Edit(box =>
            box.mails.AddRange([
                advertMail,
                templates.Write(MailSO.ChapterSupply, 1),
                templates.Write(MailSO.ChapterSupply, 2),
            ])
        );
        IAPPlayerDatas.Edit(purchases => purchases.removeAds = removeAds);
        int gems = Held(ItemInfo.gem);
        int energy = Held(ItemInfo.energy);
        Open();

        game.Tap("PopupMail/ClaimAll").Run(1);
        var cells = UIRewardsManager.Current.popup.Tree().OfType<UIRewardItem>().ToList();
        // One cell for each kind of item shows that equal rewards from different mails were added
        // together.
        Assert.Equal(cells.Count, cells.DistinctBy(cell => (cell.itemInfo.type, cell.itemInfo.id)).Count());
        int chapterEnergy = templates.mail[MailSO.ChapterSupply].rewardItems[0].amount;
        // At least, not exactly: with adverts removed the level mail is claimed as well and may
        // add to the same cell.
        Assert.Contains(cells, cell => cell.itemInfo.type == ItemTypeV2.Energy && cell.amount >= 2 * chapterEnergy);
        CloseRewards();
        Assert.True(Held(ItemInfo.energy) >= energy + 2 * chapterEnergy);
        // Claiming all also takes the claimed mails out of the box, unlike a single claim, so only
        // the refused ones are left.
        Assert.Equal(left, Box.mails.Select(mail => mail.type));
        Assert.Equal(gems + templates.mail[MailSO.Welcome].rewardItems[0].amount, Held(ItemInfo.gem));
        Assert.Equal(1, Box.rookieReward);
        // The wait gets past the tap lock, so the second tap really counts. It must answer with
        // the notice although unclaimed mails remain.
        game.Run(Payment.TapLockSeconds).Tap("PopupMail/ClaimAll").Run(0.5f);
        Assert.Contains(Localization.Get("Language/no_more_to_claim"), game.TextsUnder("UINotifycation"));
    }

    [Fact]
    public void Delete_removes_only_the_claimed_mails_and_keeps_the_rest_in_their_order()
    {
        var templates = MailSO.Load();
        MailData.Edit(box =>
            box.mails.AddRange([templates.Write(MailSO.LevelSupply, 2), templates.Write(MailSO.ChapterSupply, 1)])
        );
        Open();
        // Nothing is claimed yet, so this first delete must keep all four mails.
        game.Tap("PopupMail/Delete").Run(0.5f);
        Assert.Equal(4, Box.mails.Count);
        game.Tap("PopupMail/Mail0/Claim");
        CloseRewards();
        // Claims the first and the last mail, so the two that stay come from the middle and their
        // order can be checked.
        game.Tap("PopupMail/Mail3/Claim");
        CloseRewards();
        game.Tap("PopupMail/Delete").Run(0.5f);
        Assert.Equal([MailType.Rookie, MailType.Supply], Box.mails.Select(mail => mail.type));
        // Both added mails have the type Supply, so only the title tells that the level mail is
        // the one that stayed. Its row now answers to index 1.
        Assert.Equal("Level 2 supplies", Box.mails[1].title);
        Assert.True(game.IsShown("PopupMail/Mail1/Claim"));
    }

    private void Open() => game.Run(0.1f).Tap("Home/Mail").Run(1);

    /// <summary>
    /// The wait at the start lets the rewards popup open, so this can directly follow the tap that
    /// claims.
    /// </summary>
    private void CloseRewards() => game.Run(1).Tap("UIRewardsManager/TapToClose").Run(1);

    private static int Held(ItemInfo item) => ResourcesManager.GetResource(item);
}
