namespace Threefold;

/// <summary>The chest page: one row for each chest of the shop's chest sheet.</summary>
public sealed class GachaChestPanel : GachaPanel
{
    public readonly ChestPanel[] chestPanels = [new(0), new(1)];

    public GachaChestPanel() =>
        View = Ui.Column([.. chestPanels.Select(row => row.View)]).Spaced(Theme.Gap).StretchX().Named("Chests");

    public override UiNode View { get; }

    public override void InitGachaView(int index) => DrawRows();

    public override void ShowGachaView()
    {
        base.ShowGachaView();
        DrawRows();
    }

    private void DrawRows()
    {
        foreach (var (row, panel) in chestPanels.Index())
            panel.SetView(row);
    }
}
