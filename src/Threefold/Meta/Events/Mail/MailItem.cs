namespace Threefold;

/// <summary>
/// One mail on the list: its title, its reward and the button that claims it. The row keeps the mail's place in the
/// box and looks the live mail up there when it acts.
/// </summary>
public sealed class MailItem : Component
{
    public const float timeFadeItem = 0.25f;
    public const float scaleDelayItemTime = 12;
    public const float delayItemTimeDefault = 0.3f;
    public const float timeScaleItem = 0.1f;
    public const float scaleItem = 1.2f;
    public const float scaleReward = 0.85f;

    private const float IconSide = 104;
    private const float RewardSide = 136;
    private const float ButtonWidth = 280;
    private readonly Sprite newMail = Sprite.Load("home/icons/mail");
    private readonly Sprite openedMail = Sprite.Load("screens/mail/opened");

    private readonly Image iconMail = new Image("home/icons/mail").Sized(IconSide);
    private readonly Label title = Ui.Text("", Theme.CardHeading with { MinScale = 0.6f, Wrap = true })
        .Left()
        .Named("Title");
    private readonly Label remainingText = Ui.Text("", Theme.CardBody).Left().Named("Remaining");
    private readonly UIRewardItem rewardItem = new(RewardSide);
    private readonly ThemedButton freeClaimButton;
    private readonly ThemedButton rewardClaimButton;
    private readonly ThemedButton claimedButton;
    private readonly Image tickButton = Ui.Icon("check_green", 72).Named("Tick");
    private readonly Image overlay;
    private readonly UiNode countdownPanel;
    private readonly Label countdownText = Ui.Text("", Theme.Small).Named("Countdown");
    private readonly Column titles;
    private readonly Action onRookieClaimed;
    private Routine? countTime;

    /// <param name="onRookieClaimed">Rebuilds the list: a rookie mail leaves the box when it is claimed.</param>
    public MailItem(Action onRookieClaimed)
    {
        this.onRookieClaimed = onRookieClaimed;
        freeClaimButton = Ui.Button("claim", ButtonLook.Confirm, GetFreeReward).Named("Claim");
        rewardClaimButton = Ui.AdvertButton("claim", GetRewardByVideo).Named("Advert");
        claimedButton = Ui.Button("mail_claimed", ButtonLook.Unavailable).Named("Claimed");
        claimedButton.Interactable = false;
        // It lies over the advert button until the rookie mail may be claimed, and takes the taps meant for it.
        countdownPanel = new UiNode("CountdownPanel", countdownText)
            .Backed(new Image("ui/rounded").Tinted(Theme.Ink.WithAlpha(0.95f)))
            .Floating()
            .Stretch(-4)
            .Blocking()
            .Hidden();
        var buttons = new Stack(freeClaimButton, rewardClaimButton, claimedButton, countdownPanel).Wide(ButtonWidth);
        titles = Ui.Column(title, remainingText).Spaced(Theme.GapTiny).Flex();
        overlay = new Image("ui/rounded").Tinted(Theme.Ink.WithAlpha(0.25f)).Floating().Stretch().Hidden();
        View = Ui.Card(
                Ui.Row(iconMail, titles, new Stack(rewardItem, tickButton), buttons).Spaced(Theme.GapSmall),
                overlay
            )
            .StretchX()
            .With(this);
    }

    public Box View { get; }

    /// <summary>The mail's place in the box, which the list was built from.</summary>
    public int id { get; private set; }

    public MailItem SetView(int id)
    {
        Log.Info($"Set ViewMail: {id}");
        this.id = id;
        View.Named($"Mail{id}");
        Refresh();
        ShowEntrance();
        return this;
    }

    /// <summary>Shows the mail at the row's place again.</summary>
    public void Refresh()
    {
        if (currentBaseMail is not { } mail)
            return;
        title.Text = mail.title;
        iconMail.Sprite = mail.isOpened || mail.isClaimed ? openedMail : newMail;
        overlay.Active = claimedButton.Active = tickButton.Active = mail.isClaimed;
        rewardItem.Active = !mail.isClaimed;
        freeClaimButton.Active = !mail.isClaimed && mail.claimOption == ClaimOption.FREE;
        rewardClaimButton.Active = !mail.isClaimed && mail.claimOption == ClaimOption.ADS;
        if (!mail.isClaimed && mail.rewardItems is [var reward, ..])
            rewardItem.SetView(reward);

        bool rookie = mail.type == MailType.Rookie && !mail.isClaimed;
        int left = MailData.Cache.TotalRookieMailLeft();
        remainingText.Active = rookie && left >= 1;
        if (remainingText.Active)
            remainingText.Text = $"{Localization.Get("Language/remaining")} : {left + 1}/{MailData.totalRookieReward}";
        StartCountdown();
    }

    /// <summary>Shows a rookie mail's wait at once, and counts it down while the row is on screen.</summary>
    public void StartCountdown()
    {
        countTime?.Stop();
        long remaining = MailData.Cache.rookieTime - DateTimeClientManager.currentTimeStampSeconds;
        countdownPanel.Active = currentBaseMail is { type: MailType.Rookie, isClaimed: false } && remaining >= 0;
        if (countdownPanel.Active)
        {
            ShowTimeLeft(remaining);
            countTime = StartRoutine(CountTime(remaining));
        }
    }

    /// <summary>The live mail at the row's place.</summary>
    private BaseMail? currentBaseMail => MailData.Cache.mails is var mails && id < mails.Count ? mails[id] : null;

    private void GetFreeReward() => Claim(Payment.Tap(this));

    private void GetRewardByVideo() => Payment.Tap(this).Advert(RewardedPositionType.Mail, Claim);

    /// <summary>Marks the live mail and pays its first item, once: a mail that is no longer waiting pays nothing.</summary>
    private void Claim(Payment payment)
    {
        var box = MailData.Cache;
        if (!payment || !box.ClaimMail(id))
            return;
        var mail = box.mails[id];
        bool rookie = mail.type == MailType.Rookie;
        if (rookie)
        {
            box.rookieTime = DateTimeClientManager.currentTimeStampSeconds + MailController.RookieWaitSeconds;
            box.mails.RemoveAt(id);
        }
        payment
            .Save(box)
            .Grant(ResourceChangeSource.MailClaim, mail.rewardItems[..1])
            .ShowRewards()
            .Do(() => UIPopupMainMenu.instance?.CheckNotiMail());
        if (rookie)
        {
            MailController.Current.SendRookieSupply();
            onRookieClaimed();
        }
        else
            Refresh();
        payment.Upload();
    }

    /// <summary>Counts down to the time when the rookie mail may be claimed, with the panel over its button.</summary>
    private IEnumerable<Wait> CountTime(long remaining)
    {
        for (long count = 0; count < remaining; count++)
        {
            ShowTimeLeft(remaining - count);
            yield return Wait.RealSeconds(1);
        }
        countdownPanel.Active = false;
    }

    private void ShowTimeLeft(long seconds) =>
        countdownText.Text = $"{Localization.Get("Language/mail_opens_in")}\n{TimeSpan.FromSeconds(seconds):mm\\:ss}";

    private void ShowEntrance()
    {
        float Delay(int step) => delayItemTimeDefault + (id + step) / scaleDelayItemTime;
        View.TweenOpacity(1, timeFadeItem).From(0).Delay(Delay(0)).Eased(Ease.OutCubic);
        iconMail.TweenScale(1, timeScaleItem).From(scaleItem).Delay(Delay(1)).Eased(Ease.OutCubic);
        titles.TweenOpacity(1, timeFadeItem).From(0).Delay(Delay(2)).Eased(Ease.OutCubic);
        rewardItem.TweenScale(1, timeScaleItem).From(scaleReward).Delay(Delay(3)).Eased(Ease.OutCubic);
        foreach (var button in (UiNode[])[freeClaimButton, rewardClaimButton, claimedButton])
            button.TweenScale(1, timeScaleItem).From(scaleItem).Delay(Delay(4)).Eased(Ease.OutCubic);
    }
}
