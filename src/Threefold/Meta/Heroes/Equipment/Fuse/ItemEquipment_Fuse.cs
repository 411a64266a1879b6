namespace Threefold;

/// <summary>A cell of the fuse list: a piece, a mark when someone wears it, and a check while it is chosen.</summary>
public sealed class ItemEquipment_Fuse : ItemEquipment
{
    private const float WornMarkShare = 0.28f;

    /// <summary>Shown when someone wears the piece.</summary>
    public readonly UiNode objEquiped;

    /// <summary>Shown while the piece is chosen.</summary>
    public readonly Image objRaw;

    private readonly Action<ItemEquipment_Fuse> onTap;

    public ItemEquipment_Fuse(Action<ItemEquipment_Fuse> onTap, float side)
        : base(side)
    {
        this.onTap = onTap;
        Name = nameof(ItemEquipment_Fuse);
        button.RemoveAllListeners();
        button.Clicked += BtnFuse;
        objEquiped = new Image("ui/circle")
            .Tinted(Theme.Blue)
            .Sized(side * WornMarkShare)
            .Floating()
            .Straddle(Align.BottomRight, -Theme.GapSmall, Theme.GapSmall)
            .With(Ui.Icon("user", side * WornMarkShare * 0.7f))
            .Named("Worn")
            .Hidden();
        objRaw = Ui.Cover("check_green").Named("Chosen").Hidden();
        button.Body.With(objEquiped, objRaw);
    }

    /// <summary>The piece's place in the selection: 0 the main, 1 or 2 a raw, -1 not chosen.</summary>
    public int idRaw { get; private set; } = FuseSelection.NotChosen;

    public void BtnFuse() => onTap(this);

    public override void SetView()
    {
        base.SetView();
        objEquiped.Active = equipmentData?.isEquip == true;
    }

    public void ShowChosen(int position)
    {
        idRaw = position;
        objRaw.Active = position != FuseSelection.NotChosen;
    }
}
