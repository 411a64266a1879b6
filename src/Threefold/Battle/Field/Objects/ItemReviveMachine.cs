namespace Threefold;

/// <summary>The machine that brings a fallen hero back, or heals the squad.</summary>
public sealed class ItemReviveMachine(Node node) : BaseCollectibleItem(node, MapObjectData.Load().reviveMachine)
{
    public static readonly Template<ItemReviveMachine> Recipe = new(
        "ReviveMachine",
        node => node.Add(new ItemReviveMachine(node))
    );

    protected override void OnOpenMachine() => PlayerManager.Current.playerSkills.ShowPopupRevive();
}
