namespace Threefold;

// What follows when a hero falls, comes back or joins.
public partial class PlayerManager
{
    /// <summary>How long the bomber takes to clear the ground for heroes who come back or join.</summary>
    private const float StrikeSeconds = 0.6f;

    /// <summary>A hero has fallen or joined.</summary>
    public void UpdateSquads()
    {
        squads.UpdateSquads();
        if (!isAlive)
        {
            EndGame();
            return;
        }
        playerMovement.UpdateSquadLeader(squads.GetMovers());
        playerSkills.UpdateSquads();
        FollowLeader();
    }

    /// <summary>Brings a wiped squad back where it fell.</summary>
    public void RevivePlayer() => StartRoutine(SpawnPlaneTask(ReviveEverybody));

    /// <summary>Brings one fallen hero back.</summary>
    public void ReviveRandom() => StartRoutine(SpawnPlaneTask(ReviveOne));

    protected void FollowLeader()
    {
        expMeshManager.UpdateLeader(squads.leader);
        cameraSystem.SetTarget(squads.leader.physUnit.mainObj);
    }

    private IEnumerable<Wait> SpawnPlaneTask(Action? onSpawn = null)
    {
        enemyManagerJobs.CallPlaneKillAllEnemy();
        yield return Wait.GameSeconds(StrikeSeconds);
        onSpawn?.Invoke();
    }

    private void ReviveEverybody()
    {
        if (isAlive)
            return;
        squads.ReviveSquad();
        playerMovement.ReviveSquad(squads.GetMovers(), pos2D);
        playerSkills.UpdateSquads();
        FollowLeader();
    }

    private void ReviveOne()
    {
        // The last hero may have fallen during the strike; only the revive offer brings a wiped squad back.
        if (isAlive && squads.ReviveCharacter() is { } hero)
            playerMovement.AddSquadMember(hero.charMovement);
    }
}
