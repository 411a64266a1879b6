namespace Threefold;

/// <summary>A row of the equipment list: five cells.</summary>
public sealed class ItemEquipments : Component
{
    public const int PerRow = 5;
    public const float CellSide = 172;
    public const float RowHeight = CellSide + Theme.GapSmall;

    public readonly ItemEquipment[] itemEquipments =
    [
        .. Enumerable.Range(0, PerRow).Select(_ => new ItemEquipment(CellSide)),
    ];

    public static ItemEquipments Create()
    {
        var row = new ItemEquipments();
        new Row([.. row.itemEquipments]).Spaced(Theme.GapSmall).Named("Row").Add(row);
        return row;
    }

    /// <summary>Shows pieces 5r to 5r + 4 of the list; cells past its end are hidden.</summary>
    public void Show(IReadOnlyList<EquipmentData> pieces, int row)
    {
        foreach (var (column, cell) in itemEquipments.Index())
        {
            int index = row * PerRow + column;
            cell.Active = index < pieces.Count;
            if (cell.Active)
                cell.SetData(pieces[index]);
        }
    }
}
