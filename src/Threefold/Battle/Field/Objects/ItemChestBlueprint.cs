/*
 * Throws out manuals, and by chance ham, when the base class calls OnOpenMachine. The mode's level
 * picks the counts, so each dropExp array needs an entry for it. All of it is force-collected, so
 * it needs no leader within reach.
 */
using static Threefold.CollectableItemsStruct.Constant;

namespace Threefold;

/// <summary>One of the four supply chests of the contaminated area: manuals, and often something to eat.</summary>
public sealed class ItemChestBlueprint(Node node) : BaseCollectibleItem(node, MapObjectData.Load().blueprintChest)
{
    private const int Waves = 5;
    private const float NearestLanding = 1;
    private const float FurthestLanding = 2;

    public static readonly Template<ItemChestBlueprint> Recipe = new(
        "BlueprintChest",
        node => node.Add(new ItemChestBlueprint(node))
    );

    protected override void OnOpenMachine()
    {
        var data = MapObjectData.Load();
        int level = PlayerManager.Current.sceneConfig.info.modeLevel;
        DropBunch(MANUAL_1, data.dropExp1[level]);
        DropBunch(MANUAL_2, data.dropExp2[level]);

        // The rarest manuals are in the last chests to be opened.
        int chestsLeft = GameplayUnitGenerator.MaxBpChestCount - EnemyManagerJobs.Current.unitGenerator.chestbPCount;
        // With a count of 2, the manual drops when chestsLeft is 2 or less and not when it is 3.
        if (data.dropExp3[level] >= chestsLeft)
            DropOne(MANUAL_3);

        // The second roll happens only after the first succeeds, so chances of 0.5 and 0.2 give
        // two hams one time in ten.
        if (Rng.Value >= data.dropBurgerChange1)
            return;
        DropOne(HAM);
        if (Rng.Value < data.dropBurgerChange2)
            DropOne(HAM);
    }

    /// <summary>
    /// A count of 12 comes as five waves of two, then the last two. Five or fewer come one a frame,
    /// with no wait between waves.
    /// </summary>
    private void DropBunch(int kind, int count) =>
        ExpMeshManager.Current.DropBunchOfItems(Node.Position, count, kind, amount: 1, forceCollect: true, Waves);

    private void DropOne(int kind) =>
        ExpMeshManager.Current.GetItemInstance(
            Node.Position,
            Utils.GetRandomPosBetweenRange(NearestLanding, FurthestLanding),
            kind,
            amount: 1,
            forceCollect: true
        );
}
