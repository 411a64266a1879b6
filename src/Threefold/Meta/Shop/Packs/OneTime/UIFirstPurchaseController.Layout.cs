namespace Threefold;

public sealed partial class UIFirstPurchaseController
{
    public static readonly Template<UIFirstPurchaseController> Recipe = Ui.Popup(() => new UIFirstPurchaseController());

    private const float StageHeight = 620;
    private const float FigureSide = 520;
    private const string EntranceTag = "first_purchase_entrance";
    private const float ClaimDelay = 0.2f + 8 / 15f;

    private readonly Dialog dialog;
    private readonly RigGraphic skeletonGraphic;
    private readonly Label txtPurchaseAnything;
    private readonly ThemedButton claimButton;

    private UIFirstPurchaseController()
    {
        var hero = CharacterAssetSO.Load().characterInfos[(int)Gift.resourcesType.id];
        skeletonGraphic = (RigGraphic)new RigGraphic(hero.skeletonGraphic, "idle").Sized(FigureSide).At(0, 40);
        txtPurchaseAnything = Ui.Paragraph(Ui.Literal("")).Wrapped().PopsIn(EntranceTag, ClaimDelay);
        claimButton = Ui.Button("claim", ButtonLook.Confirm, BtnClaim).Wide(PackArt.BuyWidth).Pulsing();

        var stage = Ui.DarkCard(
                new UiNode(
                    "Stage",
                    Ui.Rays(Theme.Purple.WithAlpha(0.45f), 1100).Turning(50),
                    Ui.Rays(Theme.Cream.WithAlpha(0.25f), 900).Turning(20),
                    Ui.Glow(Theme.Mist.WithAlpha(0.6f), 640).Pulsing(1.1f),
                    new Image("heroes/shadow").Sized(340, 84).At(0, -180),
                    skeletonGraphic.PopsIn(EntranceTag),
                    Ui.Heading(Ui.Literal(hero.characterName)).Anchor(Align.Bottom, 0, Theme.Gap)
                ).Stretch()
            )
            .Masked()
            .StretchX()
            .Tall(StageHeight);

        dialog = Ui.Dialog(
            "pack_first_purchase_title",
            HideTask,
            stage,
            txtPurchaseAnything,
            claimButton.PopsIn(EntranceTag, ClaimDelay)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
