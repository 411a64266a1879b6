namespace Threefold;

/// <summary>The tutorials. The number indexes the saved list and is part of each text's term.</summary>
public enum TutorialId
{
    HowToMove,
    LevelUp,
    HowToChest,
    HowToEquip,
    HowToPlay,
    HowToUpgradeEqm,
    HowToSquad,
    CharActiveSkill,
    HowToGetCombo,
    HowToArtifact,
    HowToReviveMachine,
    HowToFuse,
    AddMemberSquad,
    HowToDestroyItem,
    HowToEat,
    SurviveUntilRescue,
    GoToHelicopter,
}
