namespace Threefold;

/// <summary>What the pack screens share of their look: the pack's picture on rays, and cells that pop in in turn.</summary>
internal static class PackArt
{
    public const float BuyWidth = 440;

    private const float CellStartSeconds = 0.2f;
    private const float CellStepSeconds = 1 / 15f;

    /// <summary>The pack's own picture, content/art/home/icons/NAME.svg, large, with light turning behind it.</summary>
    public static UiNode Banner(string name, float side) =>
        new UiNode(
            "Picture",
            Ui.Rays(Theme.Cream.WithAlpha(0.35f), side * 1.6f).Turning(20),
            Ui.Glow(Color.White.WithAlpha(0.45f), side * 1.2f),
            new Image($"home/icons/{name}").Sized(side).Bobbing(8)
        ).Sized(side);

    /// <summary>The contents in a well; cell i comes in a little after the one before it at each showing.</summary>
    public static UiNode Cells(IReadOnlyList<UIRewardItem> cells, string tag) =>
        Ui.Well(Ui.Row([.. cells.Select((cell, i) => cell.PopsIn(tag, CellDelay(i)))]).Spaced(Theme.Gap)).StretchX();

    public static float CellDelay(int index) => CellStartSeconds + index * CellStepSeconds;
}
