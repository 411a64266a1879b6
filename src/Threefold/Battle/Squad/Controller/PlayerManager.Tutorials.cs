namespace Threefold;

// The lessons of a new player's first battle.
public partial class PlayerManager
{
    private const int TutorialRecruit = 2;
    private const float RecruitTalkSeconds = 3;
    private const float SkillTalkSeconds = 2;

    private bool hasShowTutActiveSkill;

    public void CompletePopupTutorial()
    {
        TutorialData.CompletedTutorial(TutorialId.HowToMove);
        TutorialData.Cache.Save();
        uiController.ClearPopupTutorials();
    }

    /// <summary>A second hero joins in the first chapter, to show what a squad is.</summary>
    public void AddMemberTutorial()
    {
        if (!TutorialData.CheckCompletedTutorial(TutorialId.AddMemberSquad))
            StartRoutine(AddMemberTutorialTask());
    }

    public void ShowActiveSkillUITutorial()
    {
        if (hasShowTutActiveSkill)
            return;
        hasShowTutActiveSkill = true;
        StartRoutine(ActiveSkillTutorialTask());
    }

    /// <summary>The first hero's skill button, for the tutorial to point at.</summary>
    public Node? GetActiveSkillButton() => squads.leader.charSkill.uIButtonSkillChar?.Node;

    private void ShowFirstBattleCards()
    {
        if (TutorialData.CheckCompletedTutorial(TutorialId.HowToMove))
            uiController.ClearPopupTutorials();
        else
            uiController.ShowPopupMoving(() =>
                uiController.ShowPopupHowtoHeal(() => uiController.ShowPopupLevelup(CompletePopupTutorial))
            );
    }

    private IEnumerable<Wait> AddMemberTutorialTask()
    {
        yield return Wait.For(SpawnPlaneTask());
        yield return Wait.For(squads.AddMemberTask(TutorialRecruit));
        // For a squad that fell meanwhile the change would be a second wipe, just after the player paid to revive it.
        if (isAlive)
            UpdateSquads();
        yield return Wait.GameSeconds(RecruitTalkSeconds);
        TutorialManager.instance?.ShowSimpleTut(TutorialId.AddMemberSquad);
    }

    private static IEnumerable<Wait> ActiveSkillTutorialTask()
    {
        yield return Wait.GameSeconds(SkillTalkSeconds);
        TutorialManager.instance?.ShowTutCharActiveSkill();
    }
}
