/*
 * Turns a thief's share of the mode reward into equal gold drops and pays them out in two ways.
 * OnEnemyInit fixes the worth of one drop from the current mode level and clears the counters of
 * the last life, so it has to run before any hit. OnEnemyHit then adds up the lost HP and releases
 * a drop for each threshold passed, and OnEnemyDeath releases a fixed number more.
 */
namespace Threefold;

/// <summary>A thief, who carries a fifth of its mode's gold: it spills some while it is hurt, and the rest when it dies.</summary>
public sealed class EnemyThiefGold(int aliveDropAmount, int deaddropAmount) : EnemyMeshsPool
{
    private const int ThievesInMode = 5;
    private const int Bursts = 5;
    private const int Gold = CollectableItemsStruct.Constant.GOLD;

    private static readonly Vector2 SackOffset = new(0, 0.5f);

    /// <summary>
    /// With aliveDropAmount 4, a drop falls due for every 0.25 of the maximum HP lost.
    /// </summary>
    private readonly float _hpLossThreshold = 1f / aliveDropAmount;
    private int _goldAmount;
    private int _itemDrop;

    /// <summary>The share of its HP that it has lost and not paid for yet.</summary>
    private float _cacheDamageToDropItem;

    public override void OnEnemyInit(EnemyUnit thisUnit)
    {
        int[] rewards = BattleModeDataSheet.Get((int)BattleMode.ThiefCapturing).rewardAmount;
        // Levels past the end of the reward table use its last entry.
        int level = Math.Min(CacheGame.instance.gameplayMode.modeLevel, rewards.Length - 1);
        int totalGold = rewards[level] / ThievesInMode;
        Log.Info($"Init EnemyThiefGold levelDifficulty{level} totalGold {totalGold}");
        (_cacheDamageToDropItem, _itemDrop) = (0, 0);
        // Whole-number division, as for totalGold: a reward of 1000 gives 200 for each thief, and
        // with 4 + 6 drops each is worth 20. Remainders are not dropped.
        _goldAmount = totalGold / (aliveDropAmount + deaddropAmount);
        Log.Info($"Init EnemyThiefGold _goldAmount {_goldAmount} _hpLossThreshold {_hpLossThreshold.ToText()}");
    }

    public override void OnEnemyHit(Vector2 posHit, float damage, float currentHP, float maxHp)
    {
        if (damage < 0)
            return;
        _cacheDamageToDropItem += damage / maxHp;
        if (_cacheDamageToDropItem <= _hpLossThreshold)
            return;
        // One heavy hit may owe several drops: at a threshold of 0.25, a cached 0.6 pays 2 and
        // leaves 0.1 toward the next.
        float due = MathF.Floor(_cacheDamageToDropItem / _hpLossThreshold);
        _cacheDamageToDropItem -= due * _hpLossThreshold;
        // However much HP is lost in one life, the drops while alive stop at aliveDropAmount.
        int drops = (int)MathF.Min(due, aliveDropAmount - _itemDrop);
        if (drops <= 0)
            return;
        _itemDrop += drops;
        ExpMeshManager.Current.DropBunchOfItems(
            Node,
            posHit,
            SackOffset,
            drops,
            Gold,
            _goldAmount,
            forceCollect: false,
            Bursts
        );
    }

    /// <summary>
    /// The count does not depend on _itemDrop, so drops that a quick kill skipped are not made up
    /// here.
    /// </summary>
    public override void OnEnemyDeath(EnemyUnit host) =>
        ExpMeshManager.Current.DropBunchOfItems(
            host.Node.Position + SackOffset,
            deaddropAmount,
            Gold,
            _goldAmount,
            forceCollect: false,
            Bursts
        );
}
