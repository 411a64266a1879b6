/*
 * Opens into a choice of artifacts, or into gold once IsFullArtifact holds. The base class runs
 * the ring and calls OnOpenMachine when it is full. The gold is 20 coins of 5, so 100 in all, in
 * four waves of five.
 */
namespace Threefold;

/// <summary>A chest that offers artifacts, or spills gold for a squad that has no room for another.</summary>
public sealed class ItemArtifactChest(Node node) : BaseCollectibleItem(node, MapObjectData.Load().artifactChest)
{
    private const int Coins = 20;
    private const int GoldPerCoin = 5;
    private const int Waves = 4;

    public static readonly Template<ItemArtifactChest> Recipe = new(
        "ArtifactChest",
        node => node.Add(new ItemArtifactChest(node))
    );

    protected override void OnOpenMachine()
    {
        var skills = PlayerManager.Current.playerSkills;
        // These coins are not force-collected, so they lie until the leader comes within reach.
        if (skills.IsFullArtifact())
            ExpMeshManager.Current.DropBunchOfItems(
                Node.Position,
                Coins,
                CollectableItemsStruct.Constant.GOLD,
                GoldPerCoin,
                forceCollect: false,
                Waves
            );
        else
            skills.ShowPopupArtifact();
    }
}
