namespace Threefold;

/// <summary>The life round a battle that has no part in its rules: clouds, the plane, and what the heroes' feet stir up.</summary>
public sealed class EnviromentController : Singleton<EnviromentController>
{
    private const float CloudSpeed = 1.5f;
    private const float CloudRestSeconds = 20;
    private const float CloudCheckSeconds = 1;

    private static readonly Template<EnviCloudsObtacles>[] obtacles =
    [
        EnviCloudsObtacles.Define("field/sky/cloud_round"),
        EnviCloudsObtacles.Define("field/sky/cloud_long"),
        EnviCloudsObtacles.Define("field/sky/cloud_pair"),
    ];

    private readonly List<EnviCloudsObtacles> activesClouds = [];
    private Action<EnviCloudsObtacles>? forgetCloud;

    public GroundType groundType { get; private set; }
    public WaterType waterType { get; private set; }

    public void InitData(GroundType groundType, WaterType waterType)
    {
        (this.groundType, this.waterType) = (groundType, waterType);
        StartRoutine(CloudTask());
    }

    public void SpawnPlane()
    {
        if (groundType != GroundType.Underground)
            EnviPlane.Recipe.GetPooledInstance().InitData(PlayerManager.Current);
    }

    public BaseMoveEffect GetMoveEffect(Node characterTranform) =>
        (waterType == WaterType.Water ? MoveEffects.waterEffects : MoveEffects.groundEffects).Instantiate(
            characterTranform
        );

    public void FinishGame() => StopAllRoutines();

    private IEnumerable<Wait> CloudTask()
    {
        yield return Wait.EndOfFrame;
        if (groundType == GroundType.Underground)
            yield break;
        // One of each kind from the start: a kind first drawn late in the battle would be built in the fight.
        foreach (var kind in obtacles)
            kind.ReadyPool(1);

        var wind = Utils.GetRandomDirXY();
        while (true)
        {
            if (activesClouds.Count == 0)
            {
                var cloud = Rng.Pick(obtacles).GetPooledInstance();
                cloud.InitData(wind, CloudSpeed);
                cloud.SetHideAction(forgetCloud ??= gone => activesClouds.Remove(gone));
                activesClouds.Add(cloud);
                yield return Wait.GameSeconds(CloudRestSeconds);
            }
            yield return Wait.GameSeconds(CloudCheckSeconds);
        }
    }
}
