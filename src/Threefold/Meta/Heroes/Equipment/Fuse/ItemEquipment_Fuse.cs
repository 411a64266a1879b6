namespace Threefold;

/// <summary>A cell of the fuse list: a piece, a mark when someone wears it, and a check while it is chosen.</summary>
public sealed class ItemEquipment_Fuse : ItemEquipment
{
    private const float WornMarkShare = 0.28f;

    /// <summary>How far the worn mark's middle sits inside the cell's corner; the rest of it hangs over the edge.</summary>
    private const float WornMarkInset = Theme.GapSmall / 2;

    /// <summary>Shown when someone wears the piece.</summary>
    public readonly UiNode objEquiped;

    /// <summary>Shown while the piece is chosen.</summary>
    public readonly Image objRaw;

    private readonly Action<ItemEquipment_Fuse> onTap;
    private readonly float side;
    private readonly float levelReach;

    public ItemEquipment_Fuse(Action<ItemEquipment_Fuse> onTap, float side)
        : base(side)
    {
        (this.onTap, this.side) = (onTap, side);
        Name = nameof(ItemEquipment_Fuse);
        button.RemoveAllListeners();
        button.Clicked += BtnFuse;
        objEquiped = new Image("ui/circle")
            .Tinted(Theme.Blue)
            .Sized(side * WornMarkShare)
            .Floating()
            .Straddle(Align.BottomRight, -WornMarkInset, WornMarkInset)
            .With(Ui.Icon("user", side * WornMarkShare * 0.7f))
            .Named("Worn")
            .Hidden();
        // The level may reach this far right of the cell's middle while the mark shows.
        levelReach = side / 2 - WornMarkInset - side * WornMarkShare / 2 - Theme.GapSmall / 2;
        objRaw = Ui.Cover("check_green").Named("Chosen").Hidden();
        button.Body.With(objEquiped, objRaw);
    }

    /// <summary>The piece's place in the selection: 0 the main, 1 or 2 a raw, -1 not chosen.</summary>
    public int idRaw { get; private set; } = FuseSelection.NotChosen;

    public void BtnFuse() => onTap(this);

    public override void SetView()
    {
        base.SetView();
        bool worn = equipmentData?.isEquip == true;
        objEquiped.Active = worn;
        // A long level steps left, clear of the mark, rather than run under it, and shrinks if the cell is short.
        float room = side / 2 + levelReach;
        float width = Math.Min(txtLevel.PreferredSize.X, room);
        txtLevel.FixedWidth = worn && width < txtLevel.PreferredSize.X ? width : null;
        txtLevel.AnchoredPosition = txtLevel.AnchoredPosition with
        {
            X = worn ? -Math.Max(0, width / 2 - levelReach) : 0,
        };
    }

    public void ShowChosen(int position)
    {
        idRaw = position;
        objRaw.Active = position != FuseSelection.NotChosen;
    }
}
