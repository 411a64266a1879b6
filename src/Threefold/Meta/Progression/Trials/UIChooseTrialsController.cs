/*
 * Runs the trials popup: LoadData turns the saved stars into one record per chapter, refreshes the
 * ring and shows the chest. centerContentID is the shared state that the taps, the gears, the
 * fading and the entrance all work from, and it changes only in LoadData and
 * OnListCenterContentChange. A tap on a trial goes through SelectTrialsMode, which centres the
 * chapter, reports it locked or opens the detail. A press on the chest leads either to the list of
 * marks or to a claim, and a successful claim redraws the chest.
 */
namespace Threefold;

/// <summary>
/// The trials: a ring of the twenty chapters, each with its three trials, and the star chest that their stars fill.
/// A tap on a trial of the chapter in the middle opens its detail.
/// </summary>
public sealed partial class UIChooseTrialsController : PopupSingleton<UIChooseTrialsController>
{
    private const float CellGrowSeconds = 0.2f;
    private const float CellFadeSeconds = 0.3f;
    private const float CellDelay = 0.2f;
    private const float CellStagger = 0.05f;
    private const float EntranceSeconds = 0.6f;

    private readonly ChapterPreviewDatas chapterPreviewDatas = ChapterPreviewDatas.Load();
    private readonly TrialsChapterList trialsChapterList = new();
    private int centerContentID;
    private int nextStarMark;
    private int prevStarMark;
    private bool nextRewardAvailable;

    public int listPreviewLength => trialsChapterList.Length;

    /// <summary>The chapter in the middle of the ring.</summary>
    public int CenteredChapter => centerContentID;

    /// <summary>Where the star chest stands, as last shown.</summary>
    public StarChestProgress StarChestState { get; private set; }

    public static int rewardCount => StarChest.RewardCount;

    public int currentStar => StarChestState.CurrentStar;

    /// <summary>
    /// The order matters: the list is filled before Refresh because the carousel reads its length
    /// and records from it, and the centre is read back before FadeCells, which passes it to each
    /// cell. Chapters without a star get an empty record that is not added to the save.
    /// </summary>
    public override void LoadData()
    {
        ChapterDatas.Load();
        var trials = TrialDatas.Load();
        trialsChapterList.InitData([
            .. Enumerable.Range(0, ChapterDatas.NUMBER_CHAPTER).Select(trials.GetTrialsChapterData),
        ]);
        listChapter.Refresh();
        centerContentID = listChapter.CenteredContent;
        txtChapter.Text = ChapterDatas.GetNumberChapter(centerContentID);
        FadeCells();
        LoadDataStarChest();
    }

    public Sprite GetPreviewMap(int chapter) => chapterPreviewDatas.spritePreviews[chapter];

    /// <summary>
    /// Chapters count from zero, so an unlockChapter of 3 opens 0, 1 and 2. This reads the cache
    /// and loads nothing itself.
    /// </summary>
    public static bool IsChapterUnlocked(int chapter) => chapter < ChapterDatas.Cache.unlockChapter;

    /// <summary>The tile of that trial, while its chapter is on the ring.</summary>
    public ItemTrials? Tile(int chapter, int difficulty) =>
        listChapter
            .Cells.FirstOrDefault(cell => cell.chapter == chapter && cell.Node.Parent?.Active == true)
            ?.itemTrails[difficulty];

    public void SelectTrialsMode(int chapter, int difficulty)
    {
        // A tap on a side chapter only brings it to the middle, with a notice if it is locked;
        // opening one of its trials takes another tap.
        if (chapter != centerContentID)
        {
            listChapter.Select(chapter);
            if (!IsChapterUnlocked(chapter))
                NotifyLocked(chapter);
            return;
        }
        if (!IsChapterUnlocked(chapter))
        {
            NotifyLocked(chapter);
            return;
        }
        Log.Info($"SelectTrailsMode {chapter} {difficulty}");
        UIMainMenuManager.Current.ShowUITrialDetail(chapter, difficulty);
    }

    /// <summary>The chest's bar against the next mark, or full against the last once every mark is claimed.</summary>
    public void LoadDataStarChest()
    {
        // Works from the cached save, so callers load or claim first. The state is kept whole
        // because currentStar, which the list of marks reads, comes from it.
        var state = StarChestState = StarChest.Of(TrialDatas.Cache);
        (nextStarMark, prevStarMark, nextRewardAvailable) = (state.NextStarMark, state.PrevStarMark, state.IsAvailable);
        txtStar.Text = $"{state.CurrentStar}/{nextStarMark}";
        progressBar.Value = state.Fill;
        txtStar.Color = nextRewardAvailable ? clrTextComplete : clrTextNormal;
        progressBar.Filling.Color = nextRewardAvailable ? clrPrgComplete : clrPrgNormal;
        chestReward.Active = chestGlow.Active = nextRewardAvailable;
        chestNormal.Active = !nextRewardAvailable;
    }

    public void OnListCenterContentChange(int centeredContentID)
    {
        // Skips a repeat of the same chapter, which would push the gears for no move, and negative
        // ids, which stand for no chapter.
        if (centeredContentID == centerContentID || centeredContentID < 0)
            return;
        // Must run before centerContentID is overwritten, since the direction comes from the old
        // and new places: with 20 chapters, 19 to 0 is forward and 0 to 19 is back.
        gearRotate.StartRotate(TrialsGearRotateEff.IsForward(centerContentID, centeredContentID, listPreviewLength));
        centerContentID = centeredContentID;
        txtChapter.Text = ChapterDatas.GetNumberChapter(centeredContentID);
        FadeCells();
    }

    public void BtnStarChestClick()
    {
        // Availability is worked out afresh from the loaded save, not taken from
        // nextRewardAvailable. The list opens only when nothing can be claimed, and it relies on
        // that to mark every reached row as claimed.
        if (!StarChest.Of(TrialDatas.Load()).IsAvailable)
        {
            UIMainMenuManager.Current.ShowUIStarRewardList(this);
            return;
        }
        UIMainMenuManager.Current.ShowComfirmMultipleOnlineReward(
            StarChest.Reward(TrialDatas.Cache.rewardStarClaim),
            ClaimStarReward,
            ClaimDoubleStarReward
        );
    }

    public void ClaimStarReward()
    {
        if (StarChest.Claim(Payment.Tap(this), 1))
            AfterGetRewardStarChest();
    }

    /// <summary>
    /// The claim sits in the callback given to Advert, so it happens only if that callback runs. It
    /// passes Multiple where the plain claim passes 1.
    /// </summary>
    public void ClaimDoubleStarReward() =>
        Payment
            .Tap(this)
            .Advert(
                RewardedPositionType.TrialStarReward,
                payment =>
                {
                    if (StarChest.Claim(payment, ComfirmMultipleOnlineReward.Multiple))
                        AfterGetRewardStarChest();
                }
            );

    public void AfterGetRewardStarChest()
    {
        LoadDataStarChest();
        // The main menu popup may not exist, in which case its trial notice is left alone.
        UIPopupMainMenu.instance?.CheckNotiTrial();
    }

    public void BtnHideClick() => HidePopup();

    protected override void OnOpened() => StartRoutine(ShowPopupEffect());

    /// <summary>
    /// Lifts the block here too, so that closing during the entrance does not depend on
    /// ShowPopupEffect reaching its last line.
    /// </summary>
    protected override void OnClosed() => UIMainMenuManager.Current.ActiveBlockCanvas(false);

    private void FadeCells()
    {
        foreach (var cell in listChapter.Cells)
            cell.FadeEff(centerContentID);
    }

    private IEnumerable<Wait> ShowPopupEffect()
    {
        var menu = UIMainMenuManager.Current;
        menu.ActiveBlockCanvas(true);
        foreach (var cell in listChapter.Cells)
        {
            // Tweens left from an earlier opening are stopped first, or they would keep changing
            // the scale and opacity set here.
            cell.contentRect.KillTweens();
            cell.contentRect.LocalScale = new Vector2(0.5f, 0);
            cell.canvasGroup.Opacity = 0;
        }
        yield return Wait.NextFrame;
        Tweens.Restart("SHOW_POPUP_CHOOSE_TRIALS");
        Tweens.Restart("SHOW_POPUP_CHOOSE_TRIALS_1");
        // Nearest the middle first.
        foreach (var (place, cell) in listChapter.Cells.OrderBy(DistanceFromMiddle).Index())
        {
            // The first cell waits 0.2 s and the fifth 0.2 + 4 * 0.05 = 0.4 s. The fifth finishes
            // growing at 0.6 s, which is EntranceSeconds.
            float delay = CellDelay + place * CellStagger;
            cell.contentRect.TweenScale(1, CellGrowSeconds).Delay(delay).Eased(Ease.OutBack);
            cell.canvasGroup.TweenOpacity(1, CellFadeSeconds).Delay(delay).Eased(Ease.Linear);
        }
        yield return Wait.RealSeconds(EntranceSeconds);
        menu.ActiveBlockCanvas(false);
    }

    /// <summary>
    /// Cells without a chapter sort last. With 7 in the middle, 6 and 8 both give 1 and keep their
    /// order in Cells, as OrderBy is stable.
    /// </summary>
    private int DistanceFromMiddle(ItemTrialsByChapter cell) =>
        cell.chapter == Carousel.NoContent ? int.MaxValue : Math.Abs(cell.chapter - centerContentID);

    private static void NotifyLocked(int chapter) =>
        UINotifyManager.ShowUINotification(Localization.Format("Language/unlock_after_clear_chapter", chapter + 1));
}
