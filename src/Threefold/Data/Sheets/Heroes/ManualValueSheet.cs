namespace Threefold;

/// <summary>The level points in one experience book of each kind.</summary>
public sealed class ManualValueSheet : ISheetRow
{
    public int id;
    public int value;
}
