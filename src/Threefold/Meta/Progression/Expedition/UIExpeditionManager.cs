using Orvanta;

namespace Threefold;

/// <summary>
/// The expedition: the time it has been out, the loot that time is worth, the claim that brings it home and restarts
/// the clock, and the quick claims that pay two hours at once for energy or an advert.
/// </summary>
public sealed partial class UIExpeditionManager : PopupSingleton<UIExpeditionManager>
{
    /// <summary>Ticks of one second between two recomputations of the loot on display.</summary>
    public const int UPDATE_IDLE_REWARD_INTERVAL = 30;

    private const int UnavailableLook = 0;
    private const int QuickClaimLook = 1;
    private const int ClaimLook = 2;
    private const string NotYet = "Language/not_enought_times";

    // The entrance, in seconds; scaleDelayItemTime divides the steps between groups.
    private const float timeShowDecor = 0.25f;
    private const float timeScaleItem = 0.25f;
    private const float timeFadeItem = 0.2f;
    private const float scaleDelayItemTime = 12;
    private const float scaleItem = 1.2f;
    private const float scaleIcon = 1.3f;
    private const float delayItemTimeDefaultTop = 0.1f;
    private const float delayItemTimeDefaultMid = 0.4f;

    // The buttons and the close button wait for this; a long wait would leave the screen without a way out.
    private const float delayItemTimeDefaultBot = 0.6f;
    private const float timeHide = 0.3f;
    private const float DecorDrop = 400;
    private const float GroupRise = 100;
    private const float ClaimSlide = 700;
    private const float BreathScale = 1.04f;
    private const float BreathSeconds = 0.6f;

    private long timeStart;
    private long idleSeconds;

    /// <summary>The loot on display, which the claim grants.</summary>
    private ExpeditionLoot onDisplay;

    /// <summary>The claim button's breathing, once the entrance is over.</summary>
    private Tween? btnClaimAnimator;

    private Routine? updateIdleRewardTask;
    private Routine? resetCountdown;
    private bool canClose;
    private bool listening;

    /// <summary>The seconds accrued, as last computed.</summary>
    public long IdleSeconds => idleSeconds;

    private static ExpeditionDatas Record => ExpeditionDatas.Cache;

    private Label txtPriceByEnergy => imgBtnClaimbyEnergy.Cost;

    public override void LoadData()
    {
        if (!listening)
            ResourcesManager.Current.OnResourceChangeV2[ItemTypeV2.Energy] += CheckUIClaimByEnergy;
        listening = true;
        // A closing that was still playing out must not close the popup as it opens again.
        popupContent.Panel.KillTweens();
        ExpeditionDatas.Load();
        LoadTime();
        SetView();
        resetCountdown?.Stop();
        resetCountdown = StartRoutine(CountResetTimeInDay());
    }

    /// <summary>Restarts the elapsed-time routine, whose first step runs at once.</summary>
    public void LoadTime()
    {
        updateIdleRewardTask?.Stop();
        updateIdleRewardTask = StartRoutine(IdleRewardsUpdateTask());
    }

    /// <summary>Redraws the rates, the loot that the time so far is worth, and the three buttons.</summary>
    public void SetView()
    {
        txtGoldperHour.Text = $"{ExpeditionManager.GetGoldBonusPerHour()}/h";
        txtExpperHour.Text = $"{ExpeditionManager.GetExpBonusPerHour()}/h";
        onDisplay = Expedition.Accrued(idleSeconds);
        for (int slot = 0; slot < objRewards.Length; slot++)
        {
            objRewards[slot].Active = onDisplay[slot] > 0;
            objRewards[slot].SetView(RewardKinds[slot], onDisplay[slot]);
        }
        txtEmpty.Active = !objRewards.Any(cell => cell.Active);
        CheckClaim();
        CheckUIClaimByEnergy();
        CheckUIClaimByAds();
    }

    /// <summary>Starts the expedition again from now.</summary>
    public void StartTime()
    {
        ExpeditionDatas.Load().startTime = DateTimeClientManager.currentTimeStampSeconds;
        Record.Save();
        LoadTime();
        SetView();
    }

    public override void HidePopup()
    {
        StopWatching();
        StopAllRoutines();
        ExpeditionManager.instance?.LoadRewardsUI();
        NetworkCore.Instance().ForceUpdateGameData();
        base.HidePopup();
    }

    protected override void OnOpened()
    {
        canClose = false;
        StartRoutine(Entrance());
    }

    protected override void OnClosed() => StopWatching();

    /// <summary>Stops the clock, the countdown, the entrance and the energy listener of the last opening.</summary>
    private void StopWatching()
    {
        if (listening && ResourcesManager.instance is { } wallet)
            wallet.OnResourceChangeV2[ItemTypeV2.Energy] -= CheckUIClaimByEnergy;
        listening = false;
        canClose = false;
        updateIdleRewardTask?.Stop();
        resetCountdown?.Stop();
        btnClaimAnimator?.Kill();
        foreach (var node in Animated)
            node.KillTweens();
    }

    // Time spent away may have filled the expedition, so the loot on display is brought up to date at once.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            Refresh();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
            Refresh();
    }

    private void Refresh()
    {
        if (!popup.Active || !listening)
            return;
        LoadTime();
        SetView();
    }

    private void BtnClaim()
    {
        var loot = onDisplay;
        Payment
            .Tap(this)
            .Check(idleSeconds >= Expedition.ClaimSeconds, NotYet)
            .Do(StartTime)
            .Grant(ResourceChangeSource.ClaimIdle, loot.Draw())
            .ShowRewards()
            .Do(HidePopup)
            .Quest(quests => quests.OnClaimIdle());
    }

    private void BtnClaimByyEnergy()
    {
        if (Expedition.EnergyClaimsLeft(Record) <= 0)
            return;
        var payment = Payment.Tap(this);
        if (!payment)
            return;
        payment.Spend(ItemInfo.energy, ExpeditionManager.ENERGY_PRICE, ResourceChangeSource.ClaimIdleByEnergy);
        if (!payment)
        {
            UIMainMenuManager.Current.ShowUIEnergyShop();
            return;
        }
        ClaimByItem(payment, () => Record.numberClaimByEnergy++);
    }

    private void BtnClaimByAds() =>
        Payment
            .Tap(this)
            .Check(Expedition.AdvertClaimsLeft(Record) > 0, NotYet)
            .Advert(
                RewardedPositionType.ClaimIdleByAds,
                earned => ClaimByItem(earned, () => Record.numberClaimByAds++)
            );

    /// <summary>Two hours of loot, counted against the day's quick claims; the clock and the loot on display stay.</summary>
    private void ClaimByItem(Payment payment, Action count) =>
        payment
            .Do(count)
            .Save(Record)
            .Grant(ResourceChangeSource.ClaimIdle, Expedition.QuickClaim().Draw())
            .ShowRewards()
            .Do(CheckUIClaimByEnergy)
            .Do(CheckUIClaimByAds)
            .Quest(quests => quests.OnQuickClaimIdle());

    private void CheckClaim() =>
        imgBtnClaim.Background.Sprite = Look(idleSeconds >= Expedition.ClaimLookSeconds ? ClaimLook : UnavailableLook);

    private void CheckUIClaimByEnergy()
    {
        int left = Expedition.EnergyClaimsLeft(Record);
        bool affordable = ResourcesManager.CheckResource(ItemInfo.energy, ExpeditionManager.ENERGY_PRICE);
        VexoManager.Log($"totalClaimByEnergy: {ExpeditionManager.totalClaimByEnergy}");
        txtRemainingByEnergy.Text = $"{Localization.Get("Language/remaining")}: {left}";
        txtPriceByEnergy.Text = $"{ExpeditionManager.ENERGY_PRICE}";
        txtPriceByEnergy.Color = affordable ? Color.White : GachaTexts.Unavailable;
        imgBtnClaimbyEnergy.Background.Sprite = Look(affordable && left > 0 ? QuickClaimLook : UnavailableLook);
    }

    private void CheckUIClaimByAds()
    {
        int left = Expedition.AdvertClaimsLeft(Record);
        txtRemainingByAds.Text = $"{Localization.Get("Language/remaining")}: {left}";
        imgBtnClaimbyAds.Background.Sprite = Look(left > 0 ? QuickClaimLook : UnavailableLook);
    }

    private void SetClaimMaxUI()
    {
        txtTime.Text = TimeText(Expedition.FullSeconds);
        txtTime.Color = colorMax;
        maxObject.Active = true;
    }

    private static Sprite Look(int look) => CacheGame.instance.sprButtonsType0[look];

    private static string TimeText(long seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>
    /// Counts the time out once a second of real time, and the loot every <see cref="UPDATE_IDLE_REWARD_INTERVAL"/>
    /// ticks. It stops once the expedition is full, after bringing the loot on display up to the full time.
    /// </summary>
    private IEnumerable<Wait> IdleRewardsUpdateTask()
    {
        var record = ExpeditionDatas.Load();
        idleSeconds = Expedition.IdleSeconds(record, DateTimeClientManager.currentTimeStampSeconds);
        timeStart = record.startTime;
        txtTime.Color = colorNormal;
        maxObject.Active = false;
        int ticks = 0;
        while (idleSeconds < Expedition.FullSeconds)
        {
            txtTime.Text = TimeText(idleSeconds);
            yield return Wait.RealSeconds(1);
            idleSeconds = Expedition.IdleSeconds(Record, DateTimeClientManager.currentTimeStampSeconds);
            // A clock set back restarted the expedition: the loot on display is gone.
            bool restarted = Record.startTime != timeStart;
            timeStart = Record.startTime;
            if (++ticks >= UPDATE_IDLE_REWARD_INTERVAL || restarted || idleSeconds >= Expedition.FullSeconds)
            {
                ticks = 0;
                SetView();
            }
        }
        SetClaimMaxUI();
    }

    private IEnumerable<Wait> CountResetTimeInDay()
    {
        while (DateTimeClientManager.instance.CurrentSecondDayleft() is > 0 and var left)
        {
            txtResetIn.Text = GachaTexts.ResetIn(left);
            yield return Wait.RealSeconds(1);
        }
    }

    private IEnumerable<UiNode> Animated =>
        [
            decor,
            txtTitleExpedition,
            txtTimeExpedition,
            rewardBgAlpha,
            popupContent,
            popupContent.Panel,
            .. elementTopAlphas,
            .. iconElementTops,
            .. txtValueElementTops,
            .. elementBotAlphas,
            .. objRewards,
        ];

    /// <summary>The picture drops in, then the rates, the loot and the buttons one after another; then it may close.</summary>
    private IEnumerable<Wait> Entrance()
    {
        // The panel's own scaling in is the popup's, and has not begun yet.
        foreach (var node in Animated.Where(node => node != popupContent.Panel))
        {
            node.KillTweens();
            node.LocalScale = Vector2.One;
        }
        popupContent.Opacity = 1;
        if (ExpeditionManager.instance is { } home)
            decor.Sprite = home.imgIconExpedition.Sprite;
        decor.AnchoredPosition = new Vector2(0, DecorDrop);
        foreach (
            var node in (UiNode[])
                [txtTitleExpedition, txtTimeExpedition, rewardBgAlpha, .. elementTopAlphas, .. elementBotAlphas]
        )
            node.Opacity = 0;
        txtTitleExpedition.AnchoredPosition = new Vector2(0, GroupRise);
        elementBotAlphas[0].AnchoredPosition = new Vector2(-ClaimSlide, 0);
        elementBotAlphas[1].AnchoredPosition = elementBotAlphas[2].AnchoredPosition = new Vector2(0, -GroupRise);
        yield return Wait.NextFrame;

        decor.TweenAnchoredY(0, timeShowDecor).Eased(Ease.OutBack).Delay(0.1f);
        const float Top = delayItemTimeDefaultTop;
        FadeIn(txtTitleExpedition, Top);
        txtTitleExpedition.TweenAnchoredY(0, timeFadeItem).Eased(Ease.OutCubic).Delay(Top);
        for (int group = 0; group < elementTopAlphas.Length; group++)
        {
            FadeIn(elementTopAlphas[group], Top + (group + 2) / scaleDelayItemTime);
            Swell(iconElementTops[group], Top + (group + 2) / scaleDelayItemTime, scaleIcon);
            txtValueElementTops[group]
                .TweenAnchoredY(0, timeFadeItem)
                .From(-GroupRise)
                .Eased(Ease.OutCubic)
                .Delay(Top + 3 / scaleDelayItemTime);
        }
        FadeIn(txtTimeExpedition, Top + (elementTopAlphas.Length + 2) / scaleDelayItemTime);

        const float Mid = delayItemTimeDefaultMid;
        FadeIn(rewardBgAlpha, Mid);
        for (int slot = 0; slot < elementMidAlphas.Length; slot++)
        {
            FadeIn(elementMidAlphas[slot], Mid + (slot + 2) / scaleDelayItemTime);
            Swell(elementMidAlphas[slot], Mid + (slot + 2) / scaleDelayItemTime, scaleItem);
        }

        const float Bot = delayItemTimeDefaultBot;
        FadeIn(elementBotAlphas[0], Bot);
        elementBotAlphas[0].TweenAnchoredX(0, timeFadeItem).Eased(Ease.OutCubic).Delay(Bot);
        for (int group = 1; group <= 2; group++)
        {
            FadeIn(elementBotAlphas[group], Bot);
            elementBotAlphas[group].TweenAnchoredY(0, timeFadeItem).Eased(Ease.OutCubic).Delay(Bot);
        }
        var claim = elementBotAlphas[3];
        FadeIn(claim, Bot + 2 / scaleDelayItemTime);
        var grow = claim
            .TweenScale(scaleItem, timeScaleItem)
            .From(1)
            .Eased(Ease.OutCubic)
            .Delay(Bot + 3 / scaleDelayItemTime);
        yield return Wait.For(grow);
        yield return Wait.For(claim.TweenScale(1, timeScaleItem).Eased(Ease.InCubic));
        btnClaimAnimator = claim.TweenScale(BreathScale, BreathSeconds).From(1).Eased(Ease.InOutSine).Yoyo();
        canClose = true;
        GameUtils.InvokeAndClear(onShow);
    }

    private static void FadeIn(UiNode node, float delay) =>
        node.TweenOpacity(1, timeFadeItem).From(0).Eased(Ease.OutCubic).Delay(delay);

    /// <summary>Swells to <paramref name="scale"/> and settles back.</summary>
    private static void Swell(UiNode node, float delay, float scale) =>
        node.TweenScale(scale, timeScaleItem / 2).From(1).Eased(Ease.OutCubic).Delay(delay).Yoyo(2);

    private void HideTask()
    {
        if (!canClose)
            return;
        canClose = false;
        popupContent.TweenOpacity(0, timeHide);
        popupContent.Panel.TweenScale(0, timeHide).From(1).Eased(Ease.InCubic).OnComplete(HidePopup);
    }
}
