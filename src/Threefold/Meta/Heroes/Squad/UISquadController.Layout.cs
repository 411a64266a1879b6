/*
 * Builds the squad view: a node with three seats and, below it, a hidden edit panel with a hint,
 * the carousel and a row of buttons. The constructor wires the buttons to the editing methods of
 * the class, which later move the seats node, toggle the panel and swap the buttons. Seats are
 * created from the table of places, so a seat's index is also its member's place in the squad and
 * the index that Pose takes.
 */
namespace Threefold;

public sealed partial class UISquadController
{
    /// <summary>Where the feet of each seat's figure stand, in the squad's order, and how large it is drawn.</summary>
    private static readonly (float X, float Y, float Zoom)[] SeatPlaces =
    [
        (0, 0, 175),
        (-205, 55, 145),
        (215, 55, 145),
    ];

    private const float SeatsY = 480;
    /// <summary>
    /// Editing lifts the seats by 420, from 480 to 900, to make room for the panel.
    /// </summary>
    private const float EditingSeatsY = 900;
    private const float CarouselHeight = CharacterListBox.Height + 2 * Theme.GapHuge;

    public readonly ThemedButton quickSetButton;
    public readonly ThemedButton saveButton;
    public readonly ThemedButton selectLeaderButton;
    public readonly ThemedButton cancelButton;

    private readonly SeatScript[] seats;
    private readonly UiNode seatsNode;
    private readonly UiNode editPanel;

    public UISquadController(CharacterAssetSO characterAsset)
    {
        this.characterAsset = characterAsset;
        uISquad = new UISquad(this, characterAsset);
        // The array keeps the squad's order; only the child nodes are reversed below, which draws
        // seat 0 last and so over the others.
        seats = [.. SeatPlaces.Select(place => SeatScript.Create(this, place.X, place.Y))];
        // The leader stands in front.
        seatsNode = new UiNode("Seats", [.. seats.Select(seat => seat.Node).Reverse()]).Anchor(Align.Bottom, 0, SeatsY);

        quickSetButton = Ui.Button("squad_quick_set", ButtonLook.Plain, QuickSet).Named("QuickSet");
        saveButton = Ui.Button("squad_save", ButtonLook.Primary, HideSquadPanel).Named("Save");
        selectLeaderButton = Ui.Button("leader", ButtonLook.Plain, SelectLeader).Named("SelectLeader").Hidden();
        cancelButton = Ui.Button("cancel", ButtonLook.Plain, CancelSelectLeader).Named("CancelLeader").Hidden();

        var carousel = uISquad.List.StretchX().Tall(CarouselHeight);
        // The list logic lives on the carousel's own node, inside the edit panel.
        carousel.Add(uISquad);
        editPanel = Ui.Column(
                Ui.Text("squad_hint", Theme.Caption),
                carousel,
                Ui.Row(quickSetButton, selectLeaderButton, cancelButton, saveButton).Spaced(Theme.GapLarge)
            )
            .Spaced(Theme.GapSmall)
            .Padded(new Insets(0, Theme.Gap, 0, Theme.Gap))
            .Backed(new Image(Theme.Ink.WithAlpha(0.6f)))
            .Blocking()
            .StretchX()
            .Anchor(Align.Bottom, 0, TabNavController.BarHeight + Theme.GapLarge)
            .Hidden();

        View = Ui.Layer(seatsNode, editPanel).Named("SquadSeats");
        View.Add(this);
    }

    /// <summary>The seats and, while the squad is edited, the carousel under them.</summary>
    public UiNode View { get; }

    /// <summary>
    /// Seats left of the centre face the other way: place 1, at X -205, gives (145, true), while
    /// place 0, at X 0, gives (175, false).
    /// </summary>
    private static (float Zoom, bool FacesLeft) Pose(int seat) => (SeatPlaces[seat].Zoom, SeatPlaces[seat].X < 0);
}
