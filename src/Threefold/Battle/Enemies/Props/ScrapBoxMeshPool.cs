namespace Threefold;

/// <summary>A box that comes with the waves and may break into scrap.</summary>
public sealed class ScrapBoxMeshPool : EnemyMeshsPool
{
    public int[] dropAmount = [];

    /// <summary>The chance of each amount. What they leave of 1 is the chance of nothing.</summary>
    public float[] dropRates = [];

    public override void OnEnemyDeath(EnemyUnit thisUnit)
    {
        float draw = Rng.Value;
        for (int i = 0; i < dropRates.Length; i++)
        {
            if (draw < dropRates[i])
            {
                ExpMeshManager.Current.DropNearby(
                    thisUnit.Node.Position,
                    CollectableItemsStruct.Constant.SCRAP,
                    dropAmount[i]
                );
                return;
            }
            draw -= dropRates[i];
        }
    }
}
