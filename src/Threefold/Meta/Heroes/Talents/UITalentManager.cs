namespace Threefold;

/// <summary>
/// The talents tab: the commander level, and the two trees down a list of the 80 levels, three gold nodes and at
/// most one talent-point node a level. A tap on a node opens its detail, where the next one is bought.
/// </summary>
public sealed partial class UITalentManager : PopupSingleton<UITalentManager>
{
    public const string ShowTag = "POPUP_TALENT_SHOW";
    public const string HideTag = "POPUP_TALENT_HIDE";

    /// <summary>One row for each commander level.</summary>
    public const int RowCount = TalentDatas.normalTalentMax / NodesPerRow;

    public const int NodesPerRow = 3;

    private int mItemCount;
    private bool isInitListView;

    public float NormalBarHeight => progressNormalTalent.Height;

    public float SpecialBarHeight => progressSpecialTalent.Height;

    public override void ShowPopup()
    {
        // A page shown again at once must not be closed by the hiding that was still under way.
        StopAllRoutines();
        base.ShowPopup();
    }

    public override void HidePopup()
    {
        Tweens.Restart(HideTag);
        base.HidePopup();
    }

    public override void LoadData()
    {
        var talents = TalentDatas.Load();
        VexoManager.Log(
            $"talentDatas/normalTalentUnlock:{talents.normalTalentUnlock}\tspecialTalentUnlock: {talents.specialTalentUnlock}"
        );
        SetTalentView();
    }

    public void SetTalentView()
    {
        mItemCount = RowCount;
        InitListView();
    }

    public void InitListView()
    {
        // The first time the list learns its rows; after that it is counted again and goes back to its start.
        list.Reload(mItemCount);
        isInitListView = true;
        UpdateProgressNormal();
        UpdateProgressSpecial();
    }

    public void UpdateDataNormalTalent()
    {
        UpdateProgressNormal();
        Play(fx_NormalTalent, progressNormalTalent);
        list.RefreshShown();
    }

    public void UpdateDataSpecialTalent()
    {
        UpdateProgressSpecial();
        Play(fx_SpecialTalent, progressSpecialTalent);
        list.RefreshShown();
    }

    public void RefreshAllShownItem()
    {
        InitListView();
        list.RefreshShown();
    }

    /// <summary>Scrolls a level's row to the top of the list.</summary>
    public void JumpToRow(int rowIndex) => list.JumpTo(rowIndex);

    protected override void OnOpened() => Tweens.Restart(ShowTag);

    /// <summary>Draws row <paramref name="rowIndex"/>: its level, its special node if it has one, its three normal nodes.</summary>
    private void ItemByIndex(TalentContainer row, int rowIndex)
    {
        if (rowIndex < 0 || rowIndex >= mItemCount || !isInitListView)
            return;
        row.SetView(rowIndex);
    }

    private void UpdateProgressNormal()
    {
        int last = TalentDatas.Cache.normalTalentUnlock;
        progressNormalTalent.Tall(last < 0 ? 0 : last * NodePitch + NodePitch / 2);
    }

    private void UpdateProgressSpecial()
    {
        int last = TalentDatas.Cache.specialTalentUnlock;
        float height = last < 0 ? 0 : (talent_specialTreeSheet.Get(last).levelUnlock - 1) * RowPitch + SpecialY;
        progressSpecialTalent.Wide(progressNormalTalent.Width).Tall(height);
    }

    private static void Play(UiNode effect, Image bar)
    {
        effect.At(bar.AnchoredPosition.X, -bar.Height);
        effect.Active = false;
        effect.Active = true;
    }
}
