namespace Threefold;

/// <summary>The mailbox: the mails in the box, claimed one by one or all at once, and the claimed ones deleted.</summary>
public sealed partial class PopupMail : PopupSingleton<PopupMail>
{
    public const float timeHide = 0.3f;

    private readonly List<MailItem> currentMails = [];
    private bool isHiding;

    public override void LoadData()
    {
        isHiding = false;
        popupAlpha.Opacity = 1;
        SetView();
    }

    /// <summary>Rebuilds the list: waiting mails first, then free before advert ones, then rookie mails first.</summary>
    public void SetView()
    {
        var box = MailData.Cache;
        Log.Info($"Total Mail Count {currentMails.Count}");
        scroll.Offset = 0;
        int[] order = [.. Mailbox.ListOrder(box.mails)];
        while (currentMails.Count < order.Length)
            currentMails.Add(new MailItem(SetView));
        foreach (var (position, row) in currentMails.Index())
        {
            row.View.Active = position < order.Length;
            if (row.View.Parent != scrollView)
                scrollView.AddChild(row.View);
        }
        foreach (var (position, index) in order.Index())
        {
            currentMails[position].SetView(index);
        }
        emptyText.Active = box.mails.Count == 0;
    }

    public void Refresh() => SetView();

    /// <summary>
    /// Takes every free mail, and with adverts removed every advert mail but the rookie's, and grants all their
    /// items at once, equal items summed. They leave the box.
    /// </summary>
    public void ClaimAll()
    {
        var payment = Payment.Tap(this);
        if (!payment)
            return;
        var box = MailData.Load();
        var taken = Mailbox.ClaimAll(box, IAPPlayerDatas.Load().removeAds);
        if (!payment.Check(taken.Count > 0, "Language/no_more_to_claim"))
            return;
        payment.Save(box);
        SetView();
        // Mails of one kind carry the same items; the rewards popup shows each item once, summed.
        var rewards = ResourceUtils.GetCombineResources(
            ResourceUtils.GetExtractResources(taken.SelectMany(mail => mail.rewardItems), false, 0)
        );
        payment.Grant(ResourceChangeSource.MailClaim, rewards).ShowRewards();
        UIPopupMainMenu.instance?.CheckNotiMail();
    }

    public void DeleteClaimed()
    {
        var box = MailData.Load();
        if (!box.mails.Exists(mail => mail.isClaimed))
            UINotifyManager.ShowUINotification(Localization.Get("Language/delete_completed"));
        else
        {
            box.mails.RemoveAll(mail => mail.isClaimed);
            box.Save();
            SetView();
        }
        UIPopupMainMenu.instance?.CheckNotiMail();
    }

    /// <summary>Closes the box, uploading what its claims changed.</summary>
    public void HideTask()
    {
        if (isHiding)
            return;
        isHiding = true;
        Log.Info("HidePopupMail");
        Orvanta.NetworkCore.Instance().ForceUpdateGameData();
        popupAlpha.TweenOpacity(0, timeHide).Eased(Ease.InCubic);
        popupAlpha.Panel.TweenScale(0, timeHide).From(1).Eased(Ease.InCubic).OnComplete(ForceClosePopup);
    }

    protected override void OnOpened()
    {
        Log.Info("Enable popup");
        Tweens.Restart(EntranceTag);
        foreach (var row in currentMails.Where(row => row.View.Active))
            row.StartCountdown();
    }
}
