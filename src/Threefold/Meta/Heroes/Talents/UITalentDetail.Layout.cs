/*
 * Builds the talent popup once, with empty texts and a gold cost chip, for the SetView methods to
 * fill. The constructor stacks the picture, buff, description, cost and buy button in a dialog and
 * hands that dialog and its panel to the popup base. Recipe is the way in, as the constructor is
 * private.
 */
namespace Threefold;

public sealed partial class UITalentDetail
{
    public static readonly Template<UITalentDetail> Recipe = Ui.Popup(() => new UITalentDetail());

    private const float PictureSide = 300;
    private const float BackgroundSide = 220;
    private const float IconSide = 160;
    private const float TextWidth = 760;

    /// <summary>Index 0 gold, 1 talent points.</summary>
    private static readonly Sprite[] sprResources = [Sprite.Load("items/gold"), Sprite.Load("items/talent_point")];

    private readonly Dialog dialog;
    private readonly Image imgTalentBG = new Image().Sized(BackgroundSide);
    private readonly Image imgTalentIcon = new Image().Sized(IconSide);
    private readonly Label txtName;
    private readonly Label txtDescript = Ui.Paragraph("").Wide(TextWidth);
    private readonly Label txtBuff = Ui.Text("", Theme.Heading).Tinted(Theme.Yellow);
    /// <summary>
    /// Gold is only the starting icon; Show sets the sprite again from the tree's number, so the
    /// order of sprResources must follow TalentType.
    /// </summary>
    private readonly Chip objCost = Ui.Counter(sprResources[0]);
    private readonly ThemedButton buttonPurchase;
    private readonly Image learned = Ui.Icon("check_green", 96);

    private UITalentDetail()
    {
        buttonPurchase = Ui.Button("talent_learn", ButtonLook.Confirm, PurchaseSkill).Named("Buy");
        var picture = new UiNode(
            "Picture",
            Ui.Rays(Theme.Yellow.WithAlpha(0.5f), PictureSide),
            imgTalentBG,
            imgTalentIcon,
            learned.Floating().Anchor(Align.BottomRight)
        ).Sized(PictureSide);
        dialog = Ui.Dialog(Ui.Literal(""), onClose: HidePopup, picture, txtBuff, txtDescript, objCost, buttonPurchase);
        // The dialog makes its own title label, so the name can be bound only after the dialog
        // exists.
        txtName = dialog.Title;
        (popup, transBG) = (dialog, dialog.Panel);
    }

    /// <summary>
    /// The icon and caption belong to the cost chip, so hiding the chip hides both.
    /// </summary>
    private Image imgResource => objCost.Icon;

    private Label txtCost => objCost.Caption;
}
