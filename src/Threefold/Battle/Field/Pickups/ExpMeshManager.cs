using System.Runtime.InteropServices;
using static Threefold.CollectableItemsStruct;
using static Threefold.CollectableItemsStruct.Constant;

namespace Threefold;

/// <summary>Everything that lies on the ground to be picked up: one list, stepped and credited once a frame.</summary>
public sealed partial class ExpMeshManager(PickupData data, PickupRenderer renderer) : Singleton<ExpMeshManager>
{
    private const float SweepDelay = 1;
    private const float SweepSeconds = 2;

    private PlayerManager? playerManager;
    private DropItemSetting drops = new();
    private List<ItemCollectData> itemsData = renderer.Items;
    private bool startDrawing;
    private bool forceCollectAllItem;
    private bool canCollectExpItem;

    /// <summary>The hero whose position and reach count.</summary>
    public BaseCharacter? leader { get; private set; }

    public int amountItems => itemsData.Count;
    public IReadOnlyList<ItemCollectData> Items => itemsData;

    /// <summary>The kind of gem that shows an amount of experience.</summary>
    public static int GetMeshExpIndexColor(int amountExp) =>
        amountExp switch
        {
            5 => EXP_3,
            3 => EXP_1,
            _ => EXP_2,
        };

    public void InitData(PlayerManager playerManager)
    {
        this.playerManager = playerManager;
        drops = playerManager.sceneConfig.dropItemSetting;
        (canCollectExpItem, startDrawing) = (true, true);
        renderer.Items = itemsData = [];
    }

    public void UpdateLeader(BaseCharacter leader) => this.leader = leader;

    /// <summary>Throws a pickup from <paramref name="position"/> to a spot <paramref name="localPosDrop"/> away.</summary>
    /// <param name="forceCollect">It is collected once it has landed, wherever the leader is.</param>
    public void GetItemInstance(Vector2 position, Vector2 localPosDrop, int meshType, int amount, bool forceCollect)
    {
        if (amount != 0 && CanDropItem(meshType))
            itemsData.Add(new ItemCollectData(position, localPosDrop, meshType, amount, forceCollect));
    }

    public bool CanDropItem(int meshType) =>
        meshType switch
        {
            EXP_1 or EXP_2 or EXP_3 => drops.canDropExp,
            GOLD => drops.canDropGold,
            BLUEPRINT => drops.canDropBp,
            _ => true,
        };

    /// <summary>Sweeps in all gems and gold. Only the thief hunt allows it.</summary>
    public void ForceCollectAllItem()
    {
        var info = PlayerManager.Current.sceneConfig.info;
        if (info.gameplayMode != GameplayMode.BattleMode)
            VexoManager.Log($"{info.gameplayMode} mode cant ForceCollectAllItem");
        else if (info.modeID == (int)BattleMode.ThiefCapturing)
            forceCollectAllItem = true;
    }

    public IEnumerable<Wait> FinishGameTask()
    {
        canCollectExpItem = false;
        yield return Wait.RealSeconds(SweepDelay);
        ForceCollectAllItem();
        yield return Wait.RealSeconds(SweepSeconds);
        FinishGame();
    }

    /// <summary>Nothing more is collected. The renderer keeps the old list, so what is left stays lying there.</summary>
    public void FinishGame() => (startDrawing, itemsData) = (false, []);

    protected override void OnFrame()
    {
        if (startDrawing && amountItems > 0 && playerManager is not null && leader is { isAlive: true })
            UpdateMeshPos(playerManager, leader);
    }

    private void UpdateMeshPos(PlayerManager player, BaseCharacter collector)
    {
        var (deltaTime, position, range) = (Time.Delta, collector.pos2D, collector.GetCollectRange());
        Span<int> totals = stackalloc int[TOTAL_ITEM_CAN_DROP];
        var items = CollectionsMarshal.AsSpan(itemsData);
        int kept = 0;
        for (int i = 0; i < items.Length; i++)
        {
            ref var item = ref items[i];
            item.Advance(deltaTime, position, range, drops.collectItemImmediately);
            if (item.isCollected)
            {
                totals[item.meshType] += item.meshType is <= GOLD or SCRAP or BLUEPRINT ? item.amount : 1;
                continue;
            }
            if (forceCollectAllItem)
                item.Sweep();
            if (kept != i)
                items[kept] = item;
            kept++;
        }
        forceCollectAllItem = false;

        // Crediting comes last: a bomb or a level-up may drop new pickups into the list.
        CollectionsMarshal.SetCount(itemsData, kept);
        UpdateCollectItems(player, totals);
    }

    private void UpdateCollectItems(PlayerManager player, ReadOnlySpan<int> totals)
    {
        if (totals[BOMB] > 0)
            EnemyManagerJobs.Current.CallPlaneKillAllEnemy();

        if (canCollectExpItem)
            player.AddExp(totals[EXP_1] + totals[EXP_2] + totals[EXP_3]);
        if (totals[GOLD] > 0)
            player.AddCollectedGold(totals[GOLD]);
        if (totals[BLUEPRINT] > 0)
            player.AddCollectedBluePrint(totals[BLUEPRINT]);
        if (totals[SCRAP] > 0)
            player.AddCollectedScrap(totals[SCRAP]);
        for (int kind = MANUAL_1; kind <= MANUAL_3; kind++)
        {
            if (totals[kind] > 0)
                player.AddCollectedManual1(totals[kind], kind - MANUAL_1);
        }
        if (totals[HAM] > 0)
            player.squads.HealSquad(data.hamHeal * totals[HAM]);
        if (totals[ICE_CREAME] > 0)
            player.squads.HealLowestSquad(data.iceCreamHeal * totals[ICE_CREAME]);
    }
}
