/*
 * Builds the nodes of the equipment detail popup once: picture and stat block on top, then the
 * passive rows, the set card, the costs or the unmet requirements, and the buttons. The labels
 * carry no piece data yet; Redraw fills them through DrawPassives, DrawCosts and DrawSet each time
 * a piece is shown or upgraded. Button taps go to the Btn methods, which change the piece and
 * redraw or close.
 */
namespace Threefold;

public sealed partial class ItemEquipmentInfo
{
    public static readonly Template<ItemEquipmentInfo> Recipe = Ui.Popup(() => new ItemEquipmentInfo());

    /// <summary>
    /// Must equal the number of colours in rarityColors, since DrawPassives looks up both by the
    /// same tier index.
    /// </summary>
    private const int PassiveTiers = 5;
    private const float ItemSide = 230;

    public readonly ItemEquipment itemEquipment = new(ItemSide);

    /// <summary>Upgrades one level; the upgrade tutorial lifts it.</summary>
    public readonly ThemedButton imgBtnUpgrade;
    public readonly UIEquipmentPassive[] uIEquipmentPassives =
    [
        .. Enumerable.Range(0, PassiveTiers).Select(tier => new UIEquipmentPassive(tier)),
    ];

    /// <summary>By passive tier.</summary>
    private static readonly Color[] rarityColors =
    [
        .. new[]
        {
            RarityItem.Uncommon,
            RarityItem.Rare,
            RarityItem.Epic,
            RarityItem.Legendary,
            RarityItem.Ancient,
        }.Select(ItemEquipment.GetRarityColor),
    ];

    /// <summary>
    /// The dialog's own title label, taken in the constructor once the dialog exists.
    /// </summary>
    private readonly Label txtName;
    private readonly Label txtRarity = Ui.Text("", Theme.Heading).Left();
    private readonly Label txtStat = Ui.Text("", Theme.Title).Left();
    private readonly Image imgStat = new Image().Sized(Theme.IconSize);
    private readonly Label txtLevel = Ui.Text("", Theme.Caption).Left();
    private readonly Label txtSpecialPassiveName = Ui.Text("", Theme.CardHeading).Left();
    private readonly Label txtSpecialPassiveDescript = Ui.Text("", Theme.CardBody).Left();
    /// <summary>
    /// Shown only for a piece of unique material.
    /// </summary>
    private readonly Box objSpecialPassive;
    private readonly Chip gOGoldCost = Ui.Counter(Sprite.Load("items/gold"));
    private readonly Chip gOBlueprintCost = Ui.Counter(Sprite.Load("items/blueprint"));
    /// <summary>
    /// Shown while the piece is below its level cap; alphaUpgradeRequired takes its place at the
    /// cap, so exactly one of the two is active after a redraw.
    /// </summary>
    private readonly UiNode costGroup;
    private readonly UiNode alphaUpgradeRequired;
    /// <summary>
    /// Visible at the cap only if the piece's rarity is lower than the first one with a higher cap.
    /// </summary>
    private readonly Label gORarityRequired = Ui.Note("equipment_need_rarity");
    /// <summary>
    /// Visible at the cap only while the commander's level is too low. The text adds one to the
    /// stored level, so a needed level 9 reads as 10.
    /// </summary>
    private readonly Label txtCommanderRankRequired = Ui.Note("");
    private readonly ThemedButton imgBtnUpgradeMax;
    private readonly ThemedButton equipBtn;
    private readonly ThemedButton objBtnRecycle;
    private readonly Image imgBGLine = new Image("ui/divider").StretchX().Tall(8);
    /// <summary>
    /// Empty until an upgrade: PlayUpgrade clears it and adds a new burst, so effects do not pile
    /// up over repeated taps.
    /// </summary>
    private readonly UiNode fxUpgrade = new UiNode("Upgraded").Sized(ItemSide);

    /// <summary>
    /// These shortcuts read the label or icon inside a chip or button, so writing to them changes
    /// that control directly.
    /// </summary>
    private Label txtGoldCost => gOGoldCost.Caption;
    private Label txtBlueprintCost => gOBlueprintCost.Caption;
    private Image imgBlueprintCost => gOBlueprintCost.Icon;
    private Label txtEquip => equipBtn.Caption;

    private ItemEquipmentInfo()
    {
        // The item view is only a picture here, so its own button is turned off.
        itemEquipment.button.Interactable = false;
        var statRow = new Row(imgStat, txtStat).Spaced(Theme.GapTiny);
        var info = Ui.Column(txtRarity, statRow.Anchor(Align.Left), txtLevel).Aligned(Align.Left).Flex();
        // The glow is 230 * 1.6 = 368 wide and spills past the 230 square, which stays the size of
        // the stack. The burst node is listed after the item so that it lies over it.
        var picture = new Stack(Ui.Glow(Color.White.WithAlpha(0.35f), ItemSide * 1.6f), itemEquipment, fxUpgrade).Sized(
            ItemSide
        );
        var top = Ui.Row(picture, info);

        objSpecialPassive = Ui.Card(txtSpecialPassiveName, txtSpecialPassiveDescript.Wrapped());

        costGroup = Ui.Row(gOGoldCost, gOBlueprintCost);
        alphaUpgradeRequired = Ui.Column(gORarityRequired, txtCommanderRankRequired);

        // The buttons are made in the constructor because their handlers are instance methods.
        equipBtn = Ui.Button("equip", ButtonLook.Plain, BtnEquip).Small().Named("Equip");
        imgBtnUpgrade = Ui.Button("equipment_upgrade", ButtonLook.Primary, BtnUpgrade, Ui.Glyph("upgrade"))
            .Small()
            .Named("Upgrade");
        imgBtnUpgradeMax = Ui.Button("equipment_upgrade_max", ButtonLook.Primary, BtnUpgradeMax)
            .Small()
            .Named("UpgradeMax");
        objBtnRecycle = Ui.IconButton("refresh", ButtonLook.Danger, BtnRecycal, side: Theme.SmallButtonHeight)
            .Named("Recycle");

        // The title starts blank; Redraw writes the piece's name into it.
        var dialog = Ui.Dialog(
            "",
            onClose: HidePopup,
            top,
            imgBGLine,
            Ui.Column([.. uIEquipmentPassives.Select(row => row.View)]).StretchX(),
            objSpecialPassive,
            costGroup,
            alphaUpgradeRequired,
            Ui.Row(objBtnRecycle, equipBtn, imgBtnUpgrade, imgBtnUpgradeMax)
        );
        txtName = dialog.Title;
        // A tap on the shade takes the same HidePopup path as the close button, so pending changes
        // are uploaded and the equipment screen refreshed either way.
        dialog.Shade.With(Ui.TapToClose(HidePopup));
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
