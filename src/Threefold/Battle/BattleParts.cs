namespace Threefold;

/// <summary>What a battle controller is handed when its scene is built.</summary>
public sealed record BattleParts(
    SquadManagers Squads,
    PlayerMovement Movement,
    PlayerScores Scores,
    PlayerSkillsManager Skills,
    CameraSystem Camera
);
