namespace Threefold;

/// <summary>The ultimate pack, which holds a hero: once granted, the menu's squad button shows.</summary>
public sealed partial class UIUltimatePackController : OneTimePackPopup<UIUltimatePackController>
{
    private const float timeScaleBtn = 0.15f;
    private const float scaleBtn = 1.2f;
    private const float scaleItem = 1.1f;
    private const float scaleDelayItemTime = 15;
    private const float delayItemTimeDefault = 0.2f;
    private const float TitleFromY = 150;
    private const float TextFromY = -150;

    protected override float timeHide => 0.2f;

    private UIRewardItem[] uiRewardItems => uiItemList;

    /// <summary>
    /// The picture drops in, the contents follow one by one, then the value, the words, and last the buy button.
    /// </summary>
    protected override void PlayEntrance()
    {
        int n = uiRewardItems.Length;
        SlideIn(title, TitleFromY, 0);
        foreach (var (i, cell) in uiRewardItems.Index())
        {
            FadeIn(cell, Step(i));
            Swell(cell, scaleItem, timeFadeItem, Step(i));
        }
        FadeIn(popupValueAlpha, Step(n + 1));
        Swell(popupValueAlpha, scaleBtn, timeScaleBtn, Step(n + 1));
        SlideIn(someText, TextFromY, Step(n + 1));
        FadeIn(nameKryto, Step(n + 1) + timeFadeItem);
        SlideIn(nameKryto, TextFromY, Step(n + 1) + timeFadeItem);
        FadeIn(buyButton, Step(n + 2));
        Swell(buyButton, scaleBtn, timeScaleBtn, Step(n + 2));
    }

    protected override void RefreshButtons()
    {
        UIPopupMainMenu.instance?.CheckShowUltimatePack();
        UIPopupGacha.instance?.CheckShowUltimatePack();
    }

    protected override void OnGranted(IReadOnlyList<ResourcesItemV2> rewards) =>
        UIPopupMainMenu.instance?.ShowSquadButton();

    private static float Step(int index) => delayItemTimeDefault + index / scaleDelayItemTime;
}
