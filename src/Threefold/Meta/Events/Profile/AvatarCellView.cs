namespace Threefold;

/// <summary>One row of the profile's grid of avatars or frames.</summary>
public sealed class AvatarCellView : Row
{
    public AvatarCellView(UIPopupProfile owner, int cells, float side)
    {
        rowCellViews = [.. Enumerable.Range(0, cells).Select(_ => new AvatarRowCellView(side, owner))];
        this.Spaced(Theme.GapLarge).With([.. rowCellViews]);
    }

    public IReadOnlyList<AvatarRowCellView> rowCellViews { get; }
}
