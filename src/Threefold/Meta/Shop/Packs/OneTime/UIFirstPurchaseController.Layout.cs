/*
 * Builds the stage of the gift popup: the hero in front of turning rays with the name below, then
 * the invitation and the claim button. The constructor lays the nodes out at rest. LoadData then
 * activates one of the last two, and OnOpened animates the nodes through these fields.
 */
namespace Threefold;

public sealed partial class UIFirstPurchaseController
{
    public static readonly Template<UIFirstPurchaseController> Recipe = Ui.Popup(() => new UIFirstPurchaseController());

    private const float StageHeight = 620;
    private const float FigureSide = 520;
    /// <summary>
    /// The height at which the hero rests; OnOpened drops the figure to it from FigureY + DropFrom,
    /// 40 + 600 = 640.
    /// </summary>
    private const float FigureY = 40;

    private readonly Dialog popupAlpha;
    private readonly UiNode stageAlpha;
    private readonly UiNode decorAlpha;
    private readonly Image purpleGlow1;
    private readonly Image purpleGlow2;
    private readonly Image purpleLight;
    private readonly RigGraphic skeletonGraphic;
    private readonly Label nameCharacterImg;
    private readonly Label txtPurchaseAnything;
    private readonly ThemedButton claimBtnAlpha;

    private UIFirstPurchaseController()
    {
        // Figure and name both come from the roster entry of Gift's id, so the hero shown is the
        // one granted.
        var hero = CharacterAssetSO.Load().characterInfos[Gift.resourcesType.id];
        purpleGlow1 = Ui.Rays(Theme.Purple.WithAlpha(0.45f), 1100);
        purpleGlow2 = Ui.Rays(Theme.Cream.WithAlpha(0.25f), 900);
        purpleLight = Ui.Glow(Theme.Mist.WithAlpha(0.6f), 640);
        // These two share a parent so that OnOpened can fade them in together once the hero has
        // landed; purpleGlow1 stays outside and appears with the stage.
        decorAlpha = new UiNode("Decor", purpleGlow2, purpleLight).Stretch();
        skeletonGraphic = (RigGraphic)new RigGraphic(hero.skeletonGraphic, "idle").Sized(FigureSide).At(0, FigureY);
        nameCharacterImg = Ui.Heading(Ui.Literal(hero.characterName));
        txtPurchaseAnything = Ui.Paragraph(Ui.Literal("")).Wrapped();
        claimBtnAlpha = Ui.Button("claim", ButtonLook.Confirm, BtnClaim).Wide(PackArt.BuyWidth);

        stageAlpha = Ui.DarkCard(
                new UiNode(
                    "Stage",
                    purpleGlow1,
                    decorAlpha,
                    new Image("heroes/shadow").Sized(340, 84).At(0, -180),
                    skeletonGraphic,
                    nameCharacterImg.Anchor(Align.Bottom, 0, Theme.Gap)
                ).Stretch()
            )
            .Masked()
            .StretchX()
            .Tall(StageHeight);

        // Closing goes through HideTask rather than straight to HidePopup, so that a gift already
        // due is granted on the way out.
        popupAlpha = Ui.Dialog("pack_first_purchase_title", HideTask, stageAlpha, txtPurchaseAnything, claimBtnAlpha);
        (popup, transBG) = (popupAlpha, popupAlpha.Panel);
    }
}
