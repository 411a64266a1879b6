/*
 * Plays a combo's advance from an old evolve number to a new one. ShowPopup stores both numbers,
 * sets the starting picture and starts ShowProgressAnim, which rams in the new badges one by one
 * and then moves the bar and the percentage together. At MAX_EVOLVE the doors open as well.
 * needPause settles both who owns the pause and whether a full combo waits for a click.
 */
namespace Threefold;

/// <summary>Shows how far an evolution has brought its combo towards the ultimate. It runs on real time.</summary>
public sealed partial class PopupComboProgress : Component
{
    public const int MAX_EVOLVE = 4;

    private const float LeadInSeconds = 1;
    private const float PistonSeconds = 0.4f;
    private const float CountSeconds = 1;
    private const int CountSteps = 20;
    private const float LingerSeconds = 0.5f;

    private int prevEvovleNumber;
    private int evovleNumber;
    private bool needPause;

    /// <param name="needPause">False when it lies over the level-up choice, which has paused the battle already.</param>
    public void ShowPopup(
        PlayerSkillsManager playerSkills,
        int prevEvolveNumber,
        int evolveNumber,
        SkillCombo skillCombo,
        int ultimateComboSkillId,
        bool needPause
    )
    {
        // Without progress it returns before the pause, so no resume is owed.
        if (prevEvolveNumber >= evolveNumber)
            return;
        if (needPause)
        {
            popupAnimator.InitBgPopupPause();
            PlayerManager.Current.PauseGame();
        }
        else
        {
            popupAnimator.InitBgPopupChooseSkill();
        }
        Log.Info($"Show Popup Combo {skillCombo}, {prevEvolveNumber}, {evolveNumber}");
        (this.needPause, prevEvovleNumber, evovleNumber) = (needPause, prevEvolveNumber, evolveNumber);

        playerSkills.FindPlayerSkill(ultimateComboSkillId, out BaseSkill? ultimateEvovleSkill);
        // The combo's badge stands in when the ultimate or its icon is not found.
        uiUltimateIcon.Sprite = ultimateEvovleSkill?.iconSkill ?? SkillUi.ComboBadge(skillCombo);
        comboProgress.Tinted(SkillComboLook.ColorOf(skillCombo)).Fill = Share(prevEvolveNumber);
        // ShowPercent reads both number fields, so they must be set by now; step 0 gives the old
        // share.
        ShowPercent(step: 0);
        btnClose.Active = false;
        View.Active = true;
        popupAnimator.InitData(skillCombo, prevEvolveNumber);
        StartRoutine(ShowProgressAnim());
    }

    public void ClosePopup()
    {
        // Resumes only what ShowPopup paused; otherwise the pause belongs to the level-up choice.
        if (needPause)
            PlayerManager.Current.ResumeUnlessPopupWaits();
        View.Active = false;
    }

    /// <summary>
    /// Without the cast, whole-number division would turn 1, 2 and 3 out of 4 into 0.
    /// </summary>
    private static float Share(int evolved) => (float)evolved / MAX_EVOLVE;

    private IEnumerable<Wait> ShowProgressAnim()
    {
        yield return Wait.RealSeconds(LeadInSeconds);
        // Going from 1 to 3 plays slots 1 and 2. Math.Min keeps the index within the four slots if
        // evovleNumber is larger.
        for (int slot = prevEvovleNumber; slot < Math.Min(evovleNumber, MAX_EVOLVE); slot++)
        {
            popupAnimator.ShowEquipComboIconAnim(slot);
            yield return Wait.RealSeconds(PistonSeconds);
        }
        // The bar's tween is not waited for, and it lasts as long as the text's count, so the two
        // run side by side.
        UpdateImageProgress();
        yield return Wait.For(UpdateTextProgress());

        if (evovleNumber >= MAX_EVOLVE)
        {
            popupAnimator.ShowOpenDoorComboAnim();
            yield return Wait.RealSeconds(LingerSeconds);
            if (needPause)
            {
                // Here the popup stays until the button is clicked. Over the level-up choice a
                // full combo lingers twice, for one second in all, and closes by itself.
                btnClose.Active = true;
                yield break;
            }
        }
        yield return Wait.RealSeconds(LingerSeconds);
        ClosePopup();
    }

    private void UpdateImageProgress() =>
        comboProgress.TweenFill(Share(evovleNumber), CountSeconds).From(Share(prevEvovleNumber)).Eased(Ease.Linear);

    private IEnumerable<Wait> UpdateTextProgress()
    {
        for (int step = 1; step <= CountSteps; step++)
        {
            yield return Wait.RealSeconds(CountSeconds / CountSteps);
            ShowPercent(step);
        }
    }

    private void ShowPercent(int step)
    {
        // Counts in twentieths of a slot to stay in whole numbers. From 1 to 2 at step 10 that is
        // 20 + 10 = 30, and 3000 / 80 shows 37%, the fraction being dropped; step 20 shows 50%.
        int twentieths = prevEvovleNumber * CountSteps + (evovleNumber - prevEvovleNumber) * step;
        textProgress.Text = $"{twentieths * 100 / (CountSteps * MAX_EVOLVE)}%";
    }
}
