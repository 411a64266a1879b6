namespace Threefold;

/// <summary>The yards of the tutorial battle, in walking order, and the way from one to the next.</summary>
public sealed class TutorialEnviController(BuildingTutorials[] buildings, TutorialEnding ending) : Component
{
    public int buildingIndex { get; private set; }
    public BuildingTutorials[] buildings { get; } = buildings;
    public TutorialEnding ending { get; } = ending;
    public BuildingTutorials CurrentBuilding => buildings[buildingIndex];

    private PLayerManagerTutorial? playerManager;

    public void InitData(PLayerManagerTutorial playerManager) =>
        (this.playerManager, buildingIndex) = (playerManager, 0);

    /// <summary>Opens the way out of this yard and into the next, and tells the controller once the squad is in.</summary>
    public void NextBuildingOpen()
    {
        Log.Info($"Open Gate {buildingIndex} ");
        CurrentBuilding.outGate.OpenGate();
        buildingIndex++;
        CurrentBuilding.entranceGate.OpenGate();
        StartRoutine(AwaitSquad(buildingIndex));
    }

    public Vector2[] GetSpawnPos() => CurrentBuilding.GetSpawnPos();

    public void DestroyBuilding(int index) => buildings[index].Node.Destroy();

    private IEnumerable<Wait> AwaitSquad(int index)
    {
        var building = buildings[index];
        while (playerManager is not { } battle || !building.IsInsideBuilding(battle.pos2D.X, battle.pos2D.Y))
            yield return Wait.NextFrame;
        building.entranceGate.CloseGate();
        if (building.outGate != building.entranceGate)
            building.outGate.CloseGate();
        playerManager.OnEnterNewBuilding(index);
    }
}
