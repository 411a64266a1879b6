using Orvanta;

namespace Threefold;

/// <summary>The mailbox, and which mails have been sent to it.</summary>
public sealed class MailData : BaseData<MailData>
{
    public const int rookieMailPeriodInMinutes = 5;
    public const int totalRookieReward = 5;

    public List<BaseMail> mails = [];
    public List<int> rewardedChapter = [];
    public List<int> rewardedLevel = [];

    /// <summary>Rookie mails sent so far.</summary>
    public int rookieReward;
    public bool isReceiveFirstMail;

    /// <summary>The clock's stamp, in seconds, after which the rookie mail in the box may be claimed.</summary>
    public long rookieTime;

    public int TotalRookieMailLeft() => totalRookieReward - rookieReward;

    public bool CheckAvailableRookieMail() => mails.Exists(mail => mail.type == MailType.Rookie);

    public bool CanClaimMailRookie() =>
        CheckAvailableRookieMail() && DateTimeClientManager.currentTimeStampSeconds > rookieTime;

    public bool CheckNotiMail() =>
        mails.Exists(mail => !mail.isClaimed && mail.type != MailType.Rookie) || CanClaimMailRookie();

    /// <summary>
    /// Marks the mail at that place in the box as claimed. Only a mail that was still waiting is marked, and only
    /// then may its reward be granted: a reload under the open box must not let one mail pay twice.
    /// </summary>
    public bool ClaimMail(int index)
    {
        if (index < 0 || index >= mails.Count || mails[index].isClaimed)
            return false;
        mails[index].isClaimed = mails[index].isOpened = true;
        return true;
    }
}
