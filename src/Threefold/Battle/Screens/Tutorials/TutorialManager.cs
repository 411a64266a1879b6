namespace Threefold;

/// <summary>Plays one tutorial at a time, step by step, and records it as done. Starting another takes over.</summary>
public sealed partial class TutorialManager : PopupManager<TutorialManager>
{
    private const int NoStep = -1;
    private const float MovingDelaySeconds = 1;

    private readonly TutorialDic tutorialDic = TutorialDic.Load();
    private readonly Dictionary<TutorialId, Action> onTutorialComplete = [];
    private TutorialId tutId;
    private int currentStep = NoStep;
    private float _currentTimeScale;

    public bool isShowingTutorial { get; private set; }

    /// <summary>The time scale that the tutorial found, and gives back after each line.</summary>
    private float currentTimeScale
    {
        get => _currentTimeScale;
        set
        {
            _currentTimeScale = value;
            Log.Info($"TutorialTimeScale {tutId} {currentStep} change time scale {value}");
        }
    }

    /// <summary>
    /// The steps that know what to lift, or what to do in its place. A safe-space step anywhere else would cover the
    /// screen with nothing to press.
    /// </summary>
    public static bool HasTarget(TutorialId id, int step) =>
        (id, step) switch
        {
            (TutorialId.HowToChest, 3 or 4) => true,
            (TutorialId.HowToEquip, 2 or 3) => true,
            (TutorialId.HowToUpgradeEqm, >= 2 and <= 4) => true,
            (TutorialId.HowToSquad, >= 2 and <= 7) => true,
            (TutorialId.CharActiveSkill, 2) => true,
            _ => false,
        };

    public void ShowSimpleTut(int id) => ShowSimpleTut((TutorialId)id);

    /// <summary>Starts the tutorial unless the player has been through it.</summary>
    public void ShowSimpleTut(TutorialId id)
    {
        if (TutorialData.CheckCompletedTutorial(id))
            return;
        PrepairShowTutorial();
        ShowNextTut(id);
    }

    public void ShowTutMoving()
    {
        if (TutorialData.CheckCompletedTutorial(TutorialId.HowToMove))
            return;
        PrepairShowTutorial();
        this.Delay(MovingDelaySeconds, () => ShowNextTut(TutorialId.HowToMove), ignoreTimeScale: true);
    }

    public void ShowTutLevelUp() => ShowSimpleTut(TutorialId.LevelUp);

    public void ShowTutCharActiveSkill() => ShowSimpleTut(TutorialId.CharActiveSkill);

    /// <summary>Sets the tutorial's one listener, which runs once, at its next completion.</summary>
    public void AddOnDoneListener(TutorialId id, Action action) => onTutorialComplete[id] = action;

    public void ActiveBlockCanvas(bool active)
    {
        blockCanvas.MoveToFront();
        blockCanvas.Active = active;
    }

    public void ShowDialogTutorial() => ShowPopup(DialogTutorial.Recipe, transNotify);

    private void PrepairShowTutorial()
    {
        HoldMenuQueue(true);
        currentTimeScale = Time.Scale;
        currentStep = NoStep;
    }

    private void ShowNextTut(TutorialId id)
    {
        tutId = id;
        var steps = tutorialDic[id];
        if (++currentStep >= steps.baseSteps.Length)
        {
            OnCompleteTutorial(id);
            return;
        }

        HoldMenuQueue(true);
        Log.Info($"Tutorial showing {id} step {currentStep}");
        isShowingTutorial = true;
        switch (steps.baseSteps[currentStep].type)
        {
            case TutorialType.Dialog:
                ShowLine(steps);
                break;
            case TutorialType.SafeSpace:
                safeSpaceTutorial.SetOnCompleteAction(Advance);
                ShowTarget();
                break;
            default:
                Advance();
                break;
        }
    }

    private void Advance() => ShowNextTut(tutId);

    /// <summary>A battle that was running is released, or it would count as paused and ignore its speed button.</summary>
    private void GiveTimeBack()
    {
        if (currentTimeScale > 0 && PlayerManager.instance is { } battle)
            battle.ResumeUnlessPopupWaits();
        else
            Time.Scale = currentTimeScale;
    }

    private void ShowLine(BaseSteps steps) =>
        dialogTutorialPanel
            .SetContent(ScriptLocalization.Language.get_tutorial_desc((int)tutId, currentStep))
            .SetOnCompleteAction(() =>
            {
                GiveTimeBack();
                Advance();
            })
            .TurnOn()
            .SetCharacter(steps.SpeakerAt(currentStep), GetNextChar(steps), GetPreviosChar(steps))
            .ShowPopup();

    private Character GetNextChar(BaseSteps steps) => steps.SpeakerAt(currentStep + 1);

    private Character GetPreviosChar(BaseSteps steps) => steps.SpeakerAt(currentStep - 1);

    /// <summary>Lifts the control that this step asks the player to press.</summary>
    private void ShowTarget()
    {
        if (ShowMenuStep())
            return;
        if ((tutId, currentStep) is (TutorialId.CharActiveSkill, 2) && PlayerManager.instance is { } battle)
            PointAtHeroSkill(battle);
    }

    private void PointAtHeroSkill(PlayerManager battle)
    {
        battle.playerSkills.ShowUISkillChar(true);
        if (battle.GetActiveSkillButton() is not { } button)
        {
            Advance();
            return;
        }
        battle.PauseGame();
        safeSpaceTutorial
            .SetOnCompleteAction(() =>
            {
                battle.ResumeUnlessPopupWaits();
                Advance();
            })
            .ShowPopup(button);
    }

    private void OnCompleteTutorial(TutorialId id)
    {
        currentStep = NoStep;
        GiveTimeBack();
        TutorialData.CompletedTutorial(id);
        ActiveBlockCanvas(false);
        isShowingTutorial = false;
        Log.Info($"Tutorial done {id}");
        if (onTutorialComplete.Remove(id, out var listener))
            listener();
        HoldMenuQueue(false);
        FollowUp(id);
    }
}
