/*
 * Builds the fixed widget tree of the equipment screen once, in the private constructor that
 * Recipe runs. The tree stacks the hero ring, a stage with the hero between two columns of slots
 * and a row of actions above a bag panel that holds the recycled list and its filter bubble. Nodes
 * whose content changes are kept in fields, and the other part of the class writes texts, sprites
 * and visibility into them. Labels for hero data start empty and stay so until LoadData leads to
 * SetView.
 */
namespace Threefold;

public sealed partial class UIEquipmentManager
{
    public static readonly Template<UIEquipmentManager> Recipe = Ui.Popup(() => new UIEquipmentManager());

    private const float PageTop = UITopMainMenu.BarHeight + Theme.GapSmall;
    /// <summary>
    /// Three slots and the two gaps between them, so a column of slots fills the stage exactly.
    /// </summary>
    private const float StageHeight = 3 * UIEquipmentSlot.Side + 2 * Theme.Gap;
    private const float FigureZoom = 165;
    /// <summary>
    /// Shared by the shadow and the figure holder, so that the figure stands on its shadow; move
    /// both through this value.
    /// </summary>
    private const float FeetY = -180;
    /// <summary>
    /// Height of the bag's top edge above the bottom of the screen, not the height of the bag
    /// itself.
    /// </summary>
    private const float ListTop = 860;

    /// <summary>By slot type.</summary>
    public readonly UIEquipmentSlot[] uIEquipmentSlots =
    [
        .. Enum.GetValues<EquipmentType>().Select(slot => new UIEquipmentSlot(slot)),
    ];

    /// <summary>
    /// Also owns the roster asset that the rest of the class reads through its bank, so the heroes
    /// looked up are those the ring was given.
    /// </summary>
    public readonly PickCharacterPanelController pickCharacterPanelController;
    public readonly TabFilterScript tabFilter;

    /// <summary>The button that the equipping tutorial points at.</summary>
    public readonly ThemedButton quickEquipButton;

    private readonly Label txtAttackStat;
    private readonly Label txtHPStat;
    private readonly Chip medalObj = Ui.Chip("", Theme.Yellow, Ui.Glyph("star"));
    /// <summary>
    /// SetAvatar shows either this picture or a rig under figureHolder. The picture serves locked
    /// heroes and those without a record or a skeleton name, and turns grey for locked ones.
    /// </summary>
    private readonly Image characterImage = new Image().Sized(280);
    private readonly UiNode figureHolder = new UiNode("Figure").Sized(10);
    private readonly Label characterName = Ui.Text("", Theme.Title);
    private readonly Label levelText = Ui.Text("", Theme.Caption);
    private readonly ThemedButton characterInfoButton;
    private readonly Label descText = Ui.Paragraph("equipment_hero_in_gacha");
    private readonly ThemedButton goToButton;
    /// <summary>
    /// Sits at the same spot as statGroup. ForceUpdateCharacterView shows the stats for an owned
    /// hero and this hint only for a locked one that the gacha offers, so the two don't overlap.
    /// </summary>
    private readonly Box gachaHint;
    private readonly UiNode eqmSlots;
    private readonly UiNode statGroup;
    private readonly RecyclingList<ItemEquipments> mLoopListView;
    private readonly Label objTxtEmpty = Ui.Note("equipment_empty")
        .StretchX(Theme.Gap)
        .Floating()
        .Anchor(Align.Top, 0, -Theme.GapLarge)
        .Named("Empty");
    private readonly Label txtCount = Ui.Text("", Theme.Small);
    private readonly UiNode tabSelectType;
    private readonly Image imgIconFilter = new Image().Sized(56);

    private UIEquipmentManager()
    {
        // The panel receives this screen half built: the buttons, the list and popup are still
        // null here, so its constructor must not reach for them.
        pickCharacterPanelController = new PickCharacterPanelController(
            this,
            new PickCharacterListBank(CharacterAssetSO.Load())
        );

        quickEquipButton = Ui.Button("equipment_quick_equip", ButtonLook.Primary, BtnQuickEquip)
            .Small()
            .Named("QuickEquip");
        characterInfoButton = Ui.IconButton("info", onClick: ShowCharacterInfo).Named("HeroInfo");
        goToButton = Ui.Button("equipment_go_to_gacha", ButtonLook.Confirm, GoToSupply).Named("GoToGacha");

        gachaHint = Ui.DarkCard(Ui.Row(descText.Left().Flex(), goToButton)).Wide(880);
        // Indexed by slot type, as SetEquipmentInUse also does by casting a piece's type. The enum
        // must therefore run from 0 to 5 without holes. Even types go left and odd ones right.
        var slots = uIEquipmentSlots.Select(slot => slot.View).ToArray();
        var leftSlots = new Column(slots[0], slots[2], slots[4])
            .Spaced(Theme.Gap)
            .Anchor(Align.Left, Theme.GapLarge, 0);
        var rightSlots = new Column(slots[1], slots[3], slots[5])
            .Spaced(Theme.Gap)
            .Anchor(Align.Right, -Theme.GapLarge, 0);
        eqmSlots = new UiNode("Slots", leftSlots, rightSlots).Stretch();

        // Only the captions are kept, because SetStat rewrites the numbers while the icons stay as
        // built.
        var attack = Ui.Counter(Sprite.Load("items/stat_atk"));
        var hitPoints = Ui.Counter(Sprite.Load("items/stat_hp"));
        (txtAttackStat, txtHPStat) = (attack.Caption, hitPoints.Caption);
        statGroup = Ui.Row(attack.Named("Attack"), hitPoints.Named("HitPoints"));

        // The info button is moved left by a slot's side plus a gap, which keeps it out of the
        // right-hand column.
        var stage = new UiNode(
            "Stage",
            Ui.Glow(Theme.Yellow.WithAlpha(0.35f), 620).At(0, 40),
            Ui.Rays(Theme.Cream.WithAlpha(0.18f), 760).At(0, 40),
            new Image("heroes/shadow").Sized(280).At(0, FeetY),
            characterImage.At(0, 40),
            figureHolder.At(0, FeetY),
            Ui.Column(characterName, Ui.Row(levelText, medalObj)).Anchor(Align.Top, 0, 0),
            statGroup.Anchor(Align.Bottom, 0, 0),
            gachaHint.Anchor(Align.Bottom, 0, 0),
            characterInfoButton
                .Small()
                .Anchor(Align.TopRight, -(UIEquipmentSlot.Side + Theme.GapHuge), -Theme.GapHuge - 40),
            eqmSlots
        )
            .StretchX()
            .Tall(StageHeight);

        var actions = Ui.Row(
            Ui.Button("equipment_unequip_all", ButtonLook.Plain, BtnQuickUnequip).Small().Named("QuickUnequip"),
            quickEquipButton,
            Ui.Button("equipment_fuse", ButtonLook.Special, BtnFuse).Small().Named("Fuse")
        );

        // The callback reads the property at each bind instead of capturing the list, since
        // SelectTypeEquipment replaces the list object. The index counts rows, not pieces: the row
        // picks its own pieces out of the list.
        mLoopListView = new RecyclingList<ItemEquipments>(
            ItemEquipments.RowHeight,
            ItemEquipments.Create,
            (row, index) => row.Show(equipmentDatasNoItemUse, index)
        )
        {
            Padding = new Insets(0, Theme.GapSmall, 0, Theme.GapSmall),
        };
        mLoopListView.Stretch();

        var filterButton = Ui.IconButton("filter", onClick: BtnFilter)
            .Small()
            .Named("Filter")
            .With(imgIconFilter.Anchor(Align.BottomRight, 10, -10));
        // These same Image objects go to tabFilter, which tints them, and into the filter buttons,
        // so tinting one recolours the button on screen.
        var filterIcons = Enum.GetValues<EquipmentType>()
            .Select(slot => new Image(CacheGame.instance.GetSprEquipmentType(slot)).Sized(60))
            .ToArray();
        tabFilter = new TabFilterScript(filterIcons);
        // Starts hidden; BtnFilter toggles it and any choice closes it again.
        tabSelectType = Ui.Box(
                Surface.Bubble,
                Ui.Row([
                    FilterButton(0, Ui.Text("equipment_filter_all", Theme.Small)),
                    .. filterIcons.Select((icon, slot) => FilterButton(slot + 1, icon)),
                ])
            )
            .Wide(980)
            .Floating()
            .Anchor(Align.Top, 0, -120)
            .Hidden();

        var header = Ui.Row(Ui.Text("equipment_bag", Theme.Heading).Left(), txtCount, Ui.Spacer(), filterButton);
        var listPanel = Ui.Panel(header, Ui.Well(mLoopListView, objTxtEmpty).Padded(0).Flex())
            .Padded(new Insets(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Gap))
            .Stretch()
            .With(tabSelectType);
        listPanel.Blocking();

        var upper = Ui.Column(pickCharacterPanelController.list, stage, actions)
            .Anchor(Align.Top, 0, -PageTop)
            .StretchX();

        // The bag's height subtracts the same offset that lifts its bottom edge, so a taller tab
        // bar shortens the bag and leaves its top at ListTop.
        popup = Ui.Screen(
            Ui.Glow(Theme.Blue.WithAlpha(0.25f), 1400).At(0, 420),
            upper,
            new UiNode("Bag", listPanel)
                .Anchor(Align.Bottom, 0, TabNavController.BarHeight + Theme.GapLarge)
                .StretchX(Theme.GapSmall)
                .Tall(ListTop - TabNavController.BarHeight - Theme.GapLarge)
        );
    }

    /// <summary>
    /// Filter 0 lists every slot and the others are slot type + 1: type 2 gets filter 3, whose icon
    /// TabFilterScript finds at index 2.
    /// </summary>
    private PressButton FilterButton(int filter, UiNode face) =>
        Ui.Pressable(
            $"Filter{filter}",
            () => SelectTypeEquipment(filter),
            new Image("ui/round_plain").Sized(112),
            face
        );
}
