namespace Threefold;

/// <summary>The ultimate pack, which holds a hero: once granted, the menu's squad button shows.</summary>
public sealed partial class UIUltimatePackController : OneTimePackPopup<UIUltimatePackController>
{
    private const float timeHide = 0.2f;

    private bool isHiding;

    protected override string EntranceTag => EntranceTagName;

    /// <summary>The close button: the popup fades away, then closes.</summary>
    public void HideTask()
    {
        if (isHiding || !popup.Active)
            return;
        isHiding = true;
        StartRoutine(Leave());
    }

    protected override void OnOpened()
    {
        (isHiding, dialog.Opacity) = (false, 1);
        base.OnOpened();
    }

    protected override void RefreshButtons()
    {
        UIPopupMainMenu.instance?.CheckShowUltimatePack();
        UIPopupGacha.instance?.CheckShowUltimatePack();
    }

    protected override void OnGranted(IReadOnlyList<ResourcesItemV2> rewards) =>
        UIPopupMainMenu.instance?.ShowSquadButton();

    private IEnumerable<Wait> Leave()
    {
        foreach (var wait in PackArt.FadeOut(dialog, timeHide))
            yield return wait;
        HidePopup();
    }
}
