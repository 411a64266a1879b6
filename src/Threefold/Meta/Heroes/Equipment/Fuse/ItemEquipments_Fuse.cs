namespace Threefold;

/// <summary>A row of the fuse list: five cells, those past the end of the list hidden.</summary>
public sealed class ItemEquipments_Fuse : Component
{
    public const int Cells = 5;

    public required ItemEquipment_Fuse[] itemEquipments { get; init; }

    public static ItemEquipments_Fuse Build(Action<ItemEquipment_Fuse> onTap, float side)
    {
        ItemEquipment_Fuse[] cells = [.. Enumerable.Range(0, Cells).Select(_ => new ItemEquipment_Fuse(onTap, side))];
        // Each cell keeps its place when it is hidden, so that a short last row starts on the left.
        var row = new Row([.. cells.Select(cell => new UiNode("Slot", cell).Sized(side))]).Spaced(Theme.GapSmall);
        return new UiNode(nameof(ItemEquipments_Fuse), row.Anchor(Align.Center)).Add(
            new ItemEquipments_Fuse { itemEquipments = cells }
        );
    }
}
