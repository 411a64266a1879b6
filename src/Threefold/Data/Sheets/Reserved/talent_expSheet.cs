namespace Threefold;

/// <summary>The experience of a talent level. No file fills this table.</summary>
public sealed class talent_expSheet : ISheetRow
{
    public int id;
    public int exp;
}
