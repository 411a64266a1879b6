namespace Threefold;

/// <summary>
/// Puts the game's own mails into the box: the welcome mail and the rookie mails when the menu opens, a supply mail
/// for each commander level and each chapter cleared. Every mail it sends is saved at once and lights the badge.
/// </summary>
public sealed class MailController : Singleton<MailController>
{
    public const int RookieWaitSeconds = MailData.rookieMailPeriodInMinutes * 60;

    public readonly MailSO mailAsset = MailSO.Load();

    public void SendWelcomeMail()
    {
        var box = MailData.Load();
        if (box.isReceiveFirstMail)
            return;
        box.isReceiveFirstMail = true;
        Deliver(box, mailAsset.Write(MailSO.Welcome));
    }

    /// <summary>The next rookie mail, unless one is in the box or all of them have been sent.</summary>
    public void SendRookieSupply()
    {
        var box = MailData.Load();
        if (box.TotalRookieMailLeft() <= 0 || box.CheckAvailableRookieMail())
            return;
        Log.Info("Has send a rookie mail");
        box.rookieReward++;
        box.rookieTime = DateTimeClientManager.currentTimeStampSeconds + RookieWaitSeconds;
        Deliver(box, mailAsset.Write(MailSO.Rookie));
    }

    /// <param name="level">The commander level reached, counted from 0.</param>
    public void SendLevelSupply(int level)
    {
        Log.Info($"Send Level Supply {level}");
        var box = MailData.Load();
        if (box.rewardedLevel.Contains(level))
            return;
        box.rewardedLevel.Add(level);
        Deliver(box, mailAsset.Write(MailSO.LevelSupply, level + 1));
    }

    /// <summary>The caller keeps the record of chapters already rewarded.</summary>
    public void SendChapterClearSupply(int chapter) =>
        Deliver(MailData.Load(), mailAsset.Write(MailSO.ChapterSupply, chapter + 1));

    protected override void OnCreate()
    {
        base.OnCreate();
        SendWelcomeMail();
        SendRookieSupply();
    }

    private static void Deliver(MailData box, BaseMail mail)
    {
        box.mails.Add(mail);
        box.Save();
        UIPopupMainMenu.instance?.CheckNotiMail();
    }
}
