/*
 * Lays out the profile popup: a header with avatar, name and ID, two tabs, and a scrolling grid.
 * The grid's column starts empty; ReloadData adds rows to it and reuses them when the tab changes.
 * The header and the grid are kept in fields because LoadData fades them separately from the
 * panel.
 */
namespace Threefold;

public sealed partial class UIPopupProfile
{
    public static readonly Template<UIPopupProfile> Recipe = Ui.Popup(() => new UIPopupProfile());

    private const float HeaderSide = 200;
    private const float CellSide = 230;
    /// <summary>
    /// A row's pitch: the 230 cell plus the 20 gap that the scroller puts between rows.
    /// </summary>
    private const float RowSize = 250;
    private const float GridRows = 3;

    private readonly Dialog popupAlpha;
    private readonly Box popupContent;
    private readonly UiNode topUI;
    private readonly Box scroll;
    private readonly Column scroller;
    private readonly TabBar tabNavs;
    /// <summary>
    /// Also holds the name that a rename starts from and that OnRenamed stores, so its text must
    /// stay the plain name.
    /// </summary>
    private readonly Label nameText = Ui.Text("", Theme.Heading with { MinScale = 0.6f })
        .Verbatim()
        .Left()
        .Named("Name");
    private readonly Label idText = Ui.Text("", Theme.Caption).Tinted(Theme.Yellow).Left();
    private readonly AvatarRowCellView avatarCellView = new(HeaderSide);

    private UIPopupProfile()
    {
        var header = Ui.DarkCard(
            Ui.Row(
                avatarCellView,
                Ui.Column(
                        Ui.Row(nameText.Flex(), Ui.IconButton("edit", ButtonLook.Primary, OnClickEdit)),
                        Ui.Row(idText.Flex(), Ui.IconButton("copy", ButtonLook.Plain, OnClickCopy))
                    )
                    .Flex()
            )
        );
        // The order must match AvatarTab (0) and FrameTab (1), since SelectTab takes the position
        // as the tab.
        tabNavs = Ui.Tabs(SelectTab, "profile_avatars", "profile_frames");
        topUI = Ui.Column(header, tabNavs).StretchX();
        scroller = Ui.Column().Spaced(RowSize - CellSide);
        scroll = Ui.Well(Ui.Scroll(scroller)).Tall(RowSize * GridRows + Theme.GapLarge);

        popupAlpha = Ui.Dialog("profile_title", onClose: HidePopup, topUI, scroll);
        popupContent = popupAlpha.Panel;
        (popup, transBG) = (popupAlpha, popupContent);
    }
}
