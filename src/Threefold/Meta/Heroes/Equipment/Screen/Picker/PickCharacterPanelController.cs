/*
 * Ties the hero bank, the carousel and the equipment screen together. The carousel asks the bank
 * for heroes by index; when another one reaches the middle, this class records the index and
 * updates the highlights, then the screen is told. The bank calls back into RefreshScrollList
 * after it sorts the roster again.
 */
namespace Threefold;

/// <summary>The ring of heroes above the equipment screen; the hero in its middle is the one shown.</summary>
public sealed class PickCharacterPanelController
{
    private const int CellsInRing = 9;

    public readonly PickCharacterListBank bank;
    public readonly Carousel<PickCharacterListBox> list;
    private readonly UIEquipmentManager screen;

    public PickCharacterPanelController(UIEquipmentManager screen, PickCharacterListBank bank)
    {
        (this.screen, this.bank) = (screen, bank);
        bank.controller = this;
        list = new Carousel<PickCharacterListBox>(
            CellsInRing,
            pitch: PickCharacterListBox.Width + Theme.GapSmall,
            create: PickCharacterListBox.Create,
            contentCount: bank.GetListLength,
            bind: (cell, content) =>
            {
                // The id must be bound first, since Selected redraws the marks for the cell's
                // current hero.
                cell.UpdateDisplayContent(bank.GetListContent(content));
                cell.Selected(content == currentCenter);
            }
        )
        {
            SideScale = 0.86f,
        }
            .StretchX()
            .Tall(PickCharacterListBox.Height + Theme.Gap);
        // Subscribed before the screen's handler, so currentCenter is already new when the screen
        // reacts.
        list.CenteredChanged += OnListCenteredContentChanged;
        list.CenteredChanged += screen.OnListCenteredContentChanged;
        list.MoveEnded += screen.OnMoveEnd;
        list.CellClicked += OnBoxClick;
    }

    public int currentCenter { get; private set; }

    /// <summary>Redraws the ring from the records, then the screen for the hero in its middle.</summary>
    public void RefreshScrollList()
    {
        list.Refresh();
        // Both handlers are called directly because a new sort can put another hero at the same
        // index, with the centre itself unchanged.
        OnListCenteredContentChanged(currentCenter);
        screen.OnListCenteredContentChanged(currentCenter);
        screen.needUpdateScroll = true;
        screen.ForceUpdateCharacterView();
    }

    public void OnListCenteredContentChanged(int centered)
    {
        currentCenter = centered;
        foreach (var cell in list.Cells)
            cell.Selected(list.ContentOf(cell) == centered);
    }

    /// <summary>
    /// Only asks the carousel to select; currentCenter and the highlights follow through
    /// OnListCenteredContentChanged.
    /// </summary>
    public void OnBoxClick(int content) => list.Select(content);
}
