/*
 * Builds the node tree of the hero level-up popup once, in the constructor. Nodes whose content
 * changes are kept as fields with blank text: SetView fills the hero's present values, Recompute
 * fills the green preview side, and the book panel and amount slider report choices back. The
 * constructor ends by handing the dialog and its panel to the popup base as popup and transBG.
 */
namespace Threefold;

public sealed partial class UILevelUpInfo
{
    public static readonly Template<UILevelUpInfo> Recipe = Ui.Popup(() => new UILevelUpInfo());

    private readonly Image characterIcon = new Image().Sized(150);
    private readonly Label characterName = Ui.Text("", Theme.Title);
    private readonly Label currentLevelTxt = Ui.Text("", Theme.Heading);
    private readonly Label nextLevelTxt = Ui.Text("", Theme.Heading).Tinted(Theme.Green);
    private readonly Image arrowLevel = Ui.Icon("right", 48);
    private readonly Label currentAttackTxt = Ui.Text("", Theme.Heading);
    private readonly Label nextAttackTxt = Ui.Text("", Theme.Heading).Tinted(Theme.Green);
    private readonly Label currentHpTxt = Ui.Text("", Theme.Heading);
    private readonly Label nextHpTxt = Ui.Text("", Theme.Heading).Tinted(Theme.Green);
    private readonly ExpSlider expSlider = new();
    /// <summary>
    /// The three slots match the three entries of chosen, one amount per kind of book.
    /// </summary>
    private readonly MaterialPanel materialPanel = new(3);
    private readonly SliderSelector sliderSelector = new();
    /// <summary>
    /// Kept from playing when the popup is shown; Upgrade plays it once the payment has gone
    /// through.
    /// </summary>
    private readonly ParticleEffect successEffect = new("ui_burst") { PlayOnEnable = false };
    private readonly ThemedButton upgradeButton;

    private UILevelUpInfo()
    {
        // Created here and not in a field initialiser, because its handler is an instance method.
        upgradeButton = Ui.Button("hero_level_up", ButtonLook.Primary, Upgrade).Named("Upgrade");
        var header = Ui.Row(
            new UiNode("Icon", new Image("ui/cell").Tinted(Theme.IndigoLight).Stretch(), characterIcon).Sized(170),
            Ui.Column(characterName.Left(), Ui.Row(currentLevelTxt, arrowLevel, nextLevelTxt, Ui.Spacer())).Flex()
        );
        var stats = Ui.Well(
                StatLine(BaseStatType.ATK, currentAttackTxt, nextAttackTxt),
                StatLine(BaseStatType.HP, currentHpTxt, nextHpTxt)
            )
            .StretchX();
        var dialog = Ui.Dialog(
            "hero_level_up",
            onClose: HidePopup,
            header,
            stats,
            expSlider,
            Ui.Section("hero_books"),
            materialPanel,
            sliderSelector,
            upgradeButton.Wide(480)
        );
        // Floating over the panel instead of being a row of the dialog, so the burst takes no
        // place in the column.
        dialog.Panel.AddChild(new WorldView(successEffect).Floating().At(0, 200));
        (popup, transBG) = (dialog, dialog.Panel);
    }

    private static Row StatLine(BaseStatType stat, Label current, Label next) =>
        Ui.Row(
            new Image(CacheGame.instance.sprEqmStat[stat]).Sized(Theme.IconSize),
            current.Left().Flex(),
            Ui.Icon("right", 40),
            next.Right().Flex()
        );
}
