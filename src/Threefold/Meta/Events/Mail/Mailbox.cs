namespace Threefold;

/// <summary>The mailbox's rules that need no screen.</summary>
public static class Mailbox
{
    /// <summary>
    /// The places in the box in the order of the list: waiting before claimed, free before advert, rookie before the
    /// rest, and otherwise as they arrived.
    /// </summary>
    public static IEnumerable<int> ListOrder(IReadOnlyList<BaseMail> mails) =>
        Enumerable
            .Range(0, mails.Count)
            .OrderBy(index => mails[index].isClaimed)
            .ThenBy(index => mails[index].claimOption)
            .ThenBy(index => mails[index].type != MailType.Rookie);

    /// <summary>Takes out of the box, and returns, every mail that claim all may take.</summary>
    public static List<BaseMail> ClaimAll(MailData box, bool removeAds)
    {
        var taken = box.mails.FindAll(mail =>
            !mail.isClaimed && (mail.claimOption == ClaimOption.FREE || (removeAds && mail.type != MailType.Rookie))
        );
        box.mails.RemoveAll(taken.Contains);
        return taken;
    }
}
