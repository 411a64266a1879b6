/*
 * Times the chapter picker's entrance and exit. Open hides the entering nodes, puts the ring at
 * chapter 0 and spins it to the current chapter; title, cards and buttons follow, all timed from
 * one delay. Input stays off until the choice begins to appear. Hide turns it off again and closes
 * the popup when the fade ends.
 */
namespace Threefold;

// The entrance, which spins the ring from the first chapter to the selected one, and the exit.
public sealed partial class UISelectChapterController
{
    private const float timeFadeItem = 0.2f;
    private const float timeScaleBtn = 0.25f;
    private const float scaleItem = 1.2f;
    private const float timeScrollDefault = 0.5f;
    private const float timeHide = 0.3f;

    /// <summary>Items that enter each second.</summary>
    private const float scaleDelayItemTime = 15;
    private const int ChaptersPerSpinSecond = 10;
    private const float TitleStartY = 170;
    private const float NumberY = 60;
    private const float NameY = -20;

    private IEnumerable<Wait> Open()
    {
        popupAlpha.Interactable = false;
        popupAlpha.Opacity = 1;
        UiNode[] entering = [chapterIndexTxt, chapterNameTxt, listChapter, choice, hidePopupBtn, .. rewardsAlpha];
        foreach (var node in entering)
        {
            // A tween left from an earlier opening could otherwise go on changing the node after
            // it is made invisible here.
            node.KillTweens();
            node.Opacity = 0;
        }
        listChapter.Refresh(0);
        OnListCenteredContentChanged(0);
        yield return Wait.NextFrame;

        int chapter = ChapterDatas.Cache.currentChapter;
        // Both operands of the division are whole numbers, so the spin grows in steps of a second:
        // 0.5 s for chapters 0 to 9, 1.5 s for 10 to 19.
        float delay = timeScrollDefault + chapter / ChaptersPerSpinSecond;
        ScrollToChapter(chapter, delay);
        DropIn(chapterIndexTxt, NumberY, delay);
        DropIn(chapterNameTxt, NameY, delay + 2 / scaleDelayItemTime);
        // The cards start 1/15 s apart: 0, about 0.07 and about 0.13 s after the spin.
        foreach (var (step, reward) in rewardsAlpha.Index())
            PopIn(reward, delay + step / scaleDelayItemTime);
        yield return Wait.RealSeconds(delay);

        FadeIn(choice);
        FadeIn(hidePopupBtn);
        popupAlpha.Interactable = true;
    }

    private static Tween FadeIn(UiNode node) => node.TweenOpacity(1, timeFadeItem).Eased(Ease.OutCubic);

    private static void DropIn(Label text, float y, float delay)
    {
        text.TweenAnchoredY(y, timeFadeItem).From(TitleStartY).Eased(Ease.OutCubic).Delay(delay);
        FadeIn(text).Delay(delay);
    }

    private static void PopIn(UiNode reward, float delay)
    {
        FadeIn(reward).Delay(delay);
        new Sequence(reward)
            .Rest(delay)
            .Then(reward.TweenScale(scaleItem, timeScaleBtn))
            .Then(reward.TweenScale(1, timeScaleBtn));
    }

    /// <summary>
    /// The fade lasts twice as long as the spin, so the ring is half visible when it stops. The
    /// tween runs through fractions that are rounded to a chapter, and OutQuart makes the chapters
    /// pass quickly at first and slowly near the end.
    /// </summary>
    private void ScrollToChapter(int endChapter, float timeScroll)
    {
        listChapter.TweenOpacity(1, 2 * timeScroll).Eased(Ease.Linear);
        Tweens
            .Value(listChapter, 0, endChapter, timeScroll, at => listChapter.Select(MathX.RoundToInt(at)))
            .Eased(Ease.OutQuart);
    }

    private void Hide()
    {
        // Input goes off first, so that a second tap cannot start the exit again.
        popupAlpha.Interactable = false;
        transBG?.TweenScale(0, timeHide).From(1).Eased(Ease.InCubic);
        popupAlpha.TweenOpacity(0, timeHide).From(1).Eased(Ease.InCubic).OnComplete(HidePopup);
    }
}
