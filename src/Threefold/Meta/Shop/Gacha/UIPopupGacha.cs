namespace Threefold;

/// <summary>The gacha tab: a page of chests, a page of hero pulls with favourites and an exclusive page.</summary>
public sealed partial class UIPopupGacha : PopupSingleton<UIPopupGacha>
{
    private const float FadeSeconds = 0.5f;

    /// <summary>The page of hero pulls, where the equipment screen sends a player who lacks a hero.</summary>
    public const int HeroPage = 1;

    public int currentTab { get; private set; } = -1;
    public int previosTab { get; private set; } = -1;

    public override void LoadData()
    {
        fadeImage.Opacity = 1;
        foreach (var (index, panel) in gachaPanels.Index())
            panel.InitGachaView(index);
        CheckShowStarterPack();
        CheckShowUltimatePack();
    }

    public void SelectTab(int id)
    {
        if (id == currentTab)
            return;
        StartRoutine(SwitchTab(id));
    }

    /// <summary>The button that the chest tutorial points at: the first chest's free open.</summary>
    public Button GetGachaChestPanelFreeButton() => ((GachaChestPanel)gachaPanels[0]).chestPanels[0].tutorialButton;

    public void CheckShowStarterPack()
    {
        var packs = IAPPlayerDatas.Load();
        bool afterFirstChapter = ChapterDatas.Load().unlockChapter > 0;
        if (packs.claimStarterPack)
            UIMainMenuManager.Current.DestroyUIStarterPack();
        if (packs.claimPremiumStarterPack)
            UIMainMenuManager.Current.DestroyUIPremiumStarterPack();
        BtnStarterPack.Active = afterFirstChapter && !packs.claimStarterPack;
        BtnPremiumStarterPack.Active = afterFirstChapter && packs.claimStarterPack && !packs.claimPremiumStarterPack;
    }

    public void CheckShowUltimatePack()
    {
        bool claimed = IAPPlayerDatas.Load().claimdUltimatePack;
        if (claimed)
            UIMainMenuManager.Current.DestroyUIUltimatePack();
        btnUltimatePack.Active = ChapterDatas.Load().unlockChapter > 0 && !claimed;
    }

    public static void ShowStarterPack() => UIMainMenuManager.Current.ShowUIStarterPack();

    public static void ShowPremiumStarterPack() => UIMainMenuManager.Current.ShowUIPremiumStarterPack();

    public static void ShowUltimatePack() => UIMainMenuManager.Current.ShowUIUltimatePack();

    public void FadeIn() => Fade(0);

    public void FadeOut() => Fade(1);

    /// <summary>At each showing the page fades in from the backdrop; the first showing opens the chests.</summary>
    protected override void OnOpened()
    {
        FadeIn();
        if (currentTab == -1)
            SelectTab(0);
    }

    private void Fade(float opacity)
    {
        fadeImage.KillTweens();
        fadeImage.TweenOpacity(opacity, FadeSeconds);
    }

    private IEnumerable<Wait> SwitchTab(int id)
    {
        var menu = UIMainMenuManager.Current;
        menu.ActiveBlockCanvas(true);
        if (previosTab != -1)
            gachaPanels[previosTab].HideGachaView();
        (previosTab, currentTab) = (currentTab, id);
        tabController.SelectTabImmediately(id);
        tabController.MoveTabToCenter(id, immediately: previosTab == -1);
        foreach (var panel in gachaPanels)
        {
            if (panel.id == currentTab)
                panel.ShowGachaView();
            else
                panel.HideGachaView();
        }
        yield return Wait.NextFrame;
        menu.ActiveBlockCanvas(false);
    }
}
