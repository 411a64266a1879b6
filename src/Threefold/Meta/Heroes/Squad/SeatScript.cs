namespace Threefold;

/// <summary>One of the three places of the squad. While the squad is edited, a tap on its hero sends them away.</summary>
public sealed class SeatScript : Component
{
    private const float Width = 260;
    private const float Height = 380;

    /// <summary>-1 for an empty seat.</summary>
    public int idCharacter = -1;

    public WorldView? characterSkeleton;

    /// <summary>The mark that shows that a tap takes the hero off.</summary>
    private readonly Image removeMark = new Image("ui/round_danger")
        .Sized(Theme.IconSize + Theme.GapSmall)
        .With(Ui.Icon("minus"))
        .Anchor(Align.Top)
        .Hidden();

    private SeatScript(UISquadController controller)
    {
        uISquadController = controller;
        addButton = Ui.Pressable("Seat", RemoveFromSquad, removeMark).Stretch().Hidden();
        Figures = new UiNode("Figure").Anchor(Align.Bottom);
    }

    /// <summary>The seat's button, over its figure; shown while the seat holds a hero.</summary>
    public PressButton addButton { get; }

    public UISquadController uISquadController { get; }

    /// <summary>Where the figure stands, with its feet on the seat's bottom edge.</summary>
    public UiNode Figures { get; }

    public bool removable
    {
        get;
        set => removeMark.Active = field = value;
    }

    public static SeatScript Create(UISquadController controller, float x, float y)
    {
        var seat = new SeatScript(controller);
        new UiNode("Seat", seat.Figures, seat.addButton).Sized(Width, Height).Pivoted(Align.Bottom).At(x, y).Add(seat);
        return seat;
    }

    public void RemoveFromSquad()
    {
        if (!removable)
            return;
        var roster = CharacterDatas.Load();
        if (roster.RemoveCharacterToSquad(idCharacter))
            roster.Save();
        uISquadController.SetView();
        uISquadController.uISquad.RefreshScrollList();
    }

    public SeatScript SetStatusAddButton(bool isOn)
    {
        addButton.Active = isOn;
        return this;
    }
}
