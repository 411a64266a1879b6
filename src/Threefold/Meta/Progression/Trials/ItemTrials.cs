/*
 * Shows one chapter at a fixed difficulty as a pressable tile, whose nodes are built once and
 * refilled for each chapter. ItemTrialsByChapter makes a tile per difficulty, hands them its
 * chapter through InitData and darkens them through FadeTo. The tile remembers only the chapter's
 * number: picture, stars and lock are read again on each InitData, and a tap sends chapter and
 * difficulty to the screen.
 */
namespace Threefold;

/// <summary>
/// One trial on the trials screen: its chapter's picture, its difficulty's badge, a star for each mission done and a
/// lock until the chapter is cleared. A tap asks the screen to open it.
/// </summary>
public sealed class ItemTrials : Component
{
    public const float Width = 500;
    public const float Height = 272;

    private const float BadgeSide = 112;
    private const float StarSide = 64;

    private readonly Image picture = new Image() { Fit = ImageFit.Cover }.Stretch(Theme.GapTiny);
    private readonly Image difficultyBadge = new Image().Sized(BadgeSide);
    private readonly Image[] starSlots =
    [
        .. Enumerable.Range(0, TrialDatas.MAX_QUEST_NUMBER).Select(_ => new Image("ui/star_empty").Sized(StarSide)),
    ];
    private readonly Image lockCover = Ui.Cover("lock").Hidden();
    private readonly Image overlay = new Image("ui/rounded").Tinted(Theme.Ink).Stretch();
    private readonly UIChooseTrialsController screen;

    public ItemTrials(UIChooseTrialsController screen, int difficulty)
    {
        (this.screen, this.difficulty) = (screen, difficulty);
        overlay.Opacity = 0;
        Button = Ui.Pressable(
                $"Trial{TrialDatas.GetDifficultyName(difficulty)}",
                BtnSelectClick,
                new Image("ui/card_dark").Stretch(),
                picture,
                difficultyBadge.Straddle(Align.TopLeft, Theme.GapSmall, -Theme.GapSmall),
                new Row(starSlots).Spaced(Theme.GapTiny).Anchor(Align.Bottom, 0, Theme.GapSmall),
                lockCover,
                overlay
            )
            .Sized(Width, Height)
            .With(this);
    }

    public PressButton Button { get; }

    public int chapter { get; private set; }

    public int difficulty { get; }

    public bool IsLocked => lockCover.Active;

    public void InitData(int chapter)
    {
        this.chapter = chapter;
        picture.Sprite = screen.GetPreviewMap(chapter);
        difficultyBadge.Sprite = Sprite.Load(TrialLooks.sprDifficulties[difficulty]);
        // Indexed by mission, so it needs at least one entry for each star slot or the loop below
        // throws.
        bool[] earned = TrialDatas.Cache.GetQuestCompletedList(chapter, difficulty);
        for (int mission = 0; mission < starSlots.Length; mission++)
            starSlots[mission].Sprite = Sprite.Load(
                earned[mission] ? TrialLooks.sprQuestCompleted : TrialLooks.sprQuestUncompleted
            );
        // Set before the picture's tint, which reads the lock back from this cover, as IsLocked
        // does.
        lockCover.Active = !UIChooseTrialsController.IsChapterUnlocked(chapter);
        picture.Color = lockCover.Active ? Theme.Grey : Color.White;
    }

    /// <summary>
    /// The cell passes its distance from the centre over five: two chapters away gives 0.4, and
    /// five or more gives 1, solid ink.
    /// </summary>
    public void FadeTo(float alpha) => overlay.Opacity = alpha;

    private void BtnSelectClick() => screen.SelectTrialsMode(chapter, difficulty);
}
