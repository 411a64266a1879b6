namespace Threefold;

/// <summary>The slot filters of the equipment list. Filter 0 is every slot, 1 to 6 a slot + 1.</summary>
public sealed class TabFilterScript
{
    public readonly Image[] iconFilter;
    public readonly Color chosenFilterColor = Theme.Yellow;
    public int choosenFilter { get; private set; } = 1;

    public TabFilterScript(IReadOnlyList<Image> icons) => iconFilter = [.. icons];

    public void SetFilter(int id)
    {
        iconFilter[choosenFilter - 1].Color = Color.White;
        if (id is >= 1 and <= 6)
        {
            iconFilter[id - 1].Color = chosenFilterColor;
            choosenFilter = id;
        }
        else
            choosenFilter = 1;
    }
}
