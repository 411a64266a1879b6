/*
 * Pauses the battle and offers a revive while a countdown runs on real time. ShowPopup resets the
 * three flags and starts Countdown; the gem, advert and free paths all end in Revive, which stops
 * the countdown, resumes the battle, revives and closes. ClosePopup reports failure through
 * onReviveFail unless Revive has set isReviveSucess first. Once hasSignalClose is set, late clicks
 * and adverts do nothing.
 */
namespace Threefold;

/// <summary>The one chance to bring a fallen squad back: for gems, for an advert, or free in the first campaign battle.</summary>
public sealed partial class PopupRevive : Component
{
    private const string OpenTag = "OPEN_POPUP_REVIVE";
    private const string CountdownTag = "OPEN_POPUP_REVIVE_1";
    private const int reviveTime = 5;
    private const int GemPrice = 100;

    private Action? onReviveFail;
    private bool isReviveSucess;
    /// <summary>
    /// True while an advert's outcome is awaited; it keeps Countdown from closing the popup at
    /// zero.
    /// </summary>
    private bool isCheckingRevive;
    private bool hasSignalClose;

    public void ShowPopup(Action onReviveFail)
    {
        this.onReviveFail = onReviveFail;
        hasSignalClose = isReviveSucess = isCheckingRevive = false;
        SoundController.Current.PlaySound(GameplaySound.OpenPopup);
        PlayerManager.Current.PauseGame();
        View.Active = true;
        Tweens.Restart(OpenTag);
        Tweens.Restart(CountdownTag);
        StartRoutine(Countdown());

        // Before the first campaign is completed only the free button shows, afterwards only the
        // two paid ones.
        btnReviveFree.Active = !TutorialData.Load().isCompletedFirstCampaign;
        btnReviveByAds.Active = btnReviveByGem.Active = !btnReviveFree.Active;
        btnReviveByGem.ShowCost($"{GemPrice}", ResourcesManager.CheckResource(ItemInfo.gem, GemPrice));
    }

    public void ReviveByGem()
    {
        if (hasSignalClose)
            return;
        if (ResourcesManager.Current.SpendResource(ItemInfo.gem, GemPrice, ResourceChangeSource.ReviveCharacter))
        {
            Accept();
            return;
        }
        SoundController.Current.PlaySound(GameplaySound.ClickFail);
        UINotifyManager.ShowUINotification(Localization.Get("Language/not_enought_gem"));
    }

    public void WatchRewardRevivePlayer()
    {
        if (hasSignalClose)
            return;
        isCheckingRevive = true;
        AdsController.Instances.OfferReward(RewardedPositionType.Revive, Accept, OnAdvertMissed);
    }

    public void ReviveFree() => Revive();

    public void ClosePopup()
    {
        hasSignalClose = true;
        View.Active = false;
        if (!isReviveSucess)
            onReviveFail?.Invoke();
    }

    private void Accept()
    {
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        Revive();
    }

    private void OnAdvertMissed()
    {
        isCheckingRevive = false;
        SoundController.Current.PlaySound(GameplaySound.ClickFail);
    }

    private void Revive()
    {
        if (hasSignalClose)
            return;
        // A countdown left running would call ClosePopup later, perhaps on a popup that has been
        // shown again.
        StopAllRoutines();
        (isReviveSucess, isCheckingRevive) = (true, false);
        PlayerManager.Current.ResumeUnlessPopupWaits();
        PlayerManager.Current.RevivePlayer();
        ClosePopup();
    }

    private IEnumerable<Wait> Countdown()
    {
        // Shows 5, 4, 3, 2, 1 and 0 for a second each, so the offer lasts six seconds.
        for (int left = reviveTime; left >= 0; left--)
        {
            progress.Text = $"{left}";
            progress.TweenScale(1, 0.3f).From(1.5f).Eased(Ease.OutBack);
            yield return Wait.RealSeconds(1);
        }
        // An advert begun before zero holds the popup open. If it is missed, the close follows at
        // the next one-second check.
        while (isCheckingRevive)
            yield return Wait.RealSeconds(1);
        ClosePopup();
    }
}
