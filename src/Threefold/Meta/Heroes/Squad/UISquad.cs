/*
 * Drives the squad editor's carousel from the entries of a hero bank and remembers which entry is
 * centred. Moving the centre and refreshing the list both end in OnListCenteredContentChanged,
 * which wires the cells' join and leave callbacks to Redraw. Redraw has the controller place the
 * seats again and then refreshes the list, so a change made in a cell shows in both views.
 */
namespace Threefold;

/// <summary>The squad screen's carousel of every hero, in which the centred one can join or leave the squad.</summary>
public sealed class UISquad : Component
{
    private const int CellsInRing = 7;
    private const int TutorialHero = (int)CharacterType.Shadow;

    private int currentCenter;

    public UISquad(UISquadController controller, CharacterAssetSO characterAsset)
    {
        uISquadController = controller;
        Bank = new CharacterListBank(characterAsset, this);
        List = new Carousel<CharacterListBox>(
            CellsInRing,
            pitch: CharacterListBox.Width + Theme.GapSmall,
            create: CharacterListBox.Create,
            contentCount: Bank.GetListLength,
            bind: (cell, index) => cell.UpdateDisplayContent(Bank.GetListContent(index))
        )
        {
            SideScale = 0.85f,
            SideOpacity = 0.9f,
        };
        List.CenteredChanged += OnListCenteredContentChanged;
        List.CellClicked += OnBoxClick;
    }

    public UISquadController uISquadController { get; }

    public CharacterListBank Bank { get; }

    public Carousel<CharacterListBox> List { get; }

    public void RefreshScrollList()
    {
        // The handler is called directly as well, so callbacks and highlight are set again even
        // when the centre stays where it was.
        List.Refresh(currentCenter);
        OnListCenteredContentChanged(currentCenter);
    }

    public void OnListCenteredContentChanged(int centeredContentID)
    {
        currentCenter = centeredContentID;
        CharacterDatas.Load();
        foreach (var cell in List.Cells)
        {
            cell.AssignOnClickAdd(Redraw);
            cell.AssignOnClickRemove(Redraw);
            // A cell's content changes as the list moves, so the highlight compares content
            // indexes, not cell positions.
            cell.Selected(List.ContentOf(cell) == centeredContentID);
        }
    }

    public void OnBoxClick(int contendId) => List.Select(contendId);

    /// <summary>Centres hero 2, whom the squad tutorial seats, and calls back after a while of real time.</summary>
    public void TestSelectScrollList(Action? onComplete, float delay)
    {
        // The list index of a hero is not their id, so the bank is refreshed first and then asked
        // for the index.
        Bank.RefreshData();
        List.Select(Bank.GetContentIdFromCharacterId(TutorialHero));
        StartRoutine(GameUtils.DelayAction(onComplete, delay, isRealtime: true));
    }

    protected override void OnEnable() => Bank.RefreshData();

    private void Redraw()
    {
        uISquadController.SetView();
        RefreshScrollList();
    }
}
