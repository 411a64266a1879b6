/*
 * Draws one prize when the box dies, weighted by three rates. They start from the weights given at
 * construction, may be changed through the setters, and return to those weights in ResetData.
 */
using static Threefold.CollectableItemsStruct.Constant;

namespace Threefold;

/// <summary>A box on the map that breaks into gold, a ham or a bomb.</summary>
public sealed class DropBoxMeshPool(DropBoxWeights weights) : EnemyMeshsPool
{
    private const int Coins = 10;
    private const int CoinWorth = 2;
    private const int CoinBursts = 2;

    public float dropGoldRate { get; private set; } = weights.gold;
    public float dropBombRate { get; private set; } = weights.bomb;
    public float dropHamRate { get; private set; } = weights.ham;

    public void SetGoldRate(float newrate) => dropGoldRate = newrate;

    public void SetBombRate(float newrate) => dropBombRate = newrate;

    public void SetHamRate(float newrate) => dropHamRate = newrate;

    public override void OnEnemyDeath(EnemyUnit thisUnit)
    {
        var pickups = ExpMeshManager.Current;
        var place = thisUnit.Node.Position;
        // The rates are relative and need not add up to 1: with gold 5, ham 3 and bomb 2, a draw
        // below 5 gives gold, from 5 to 8 ham, and from 8 to 10 a bomb.
        float draw = Rng.Range(0f, dropGoldRate + dropBombRate + dropHamRate);
        if (draw < dropGoldRate)
            pickups.DropBunchOfItems(place, Coins, GOLD, CoinWorth, forceCollect: false, CoinBursts);
        else if (draw - dropGoldRate < dropHamRate)
            pickups.DropNearby(place, HAM);
        else if (draw - dropGoldRate - dropHamRate < dropBombRate)
            pickups.DropNearby(place, BOMB);
    }

    /// <summary>
    /// Copies are reused, so changed rates would otherwise carry over into the box's next life.
    /// </summary>
    public override void ResetData() => (dropGoldRate, dropBombRate, dropHamRate) = weights;
}
