/*
 * Builds the artifact popup's view once, in the constructor: a row of cards, a heading and the
 * button that takes all. The animated pieces carry one of two tags, which LoadData restarts so
 * that the entrance plays at each opening.
 */
namespace Threefold;

public sealed partial class PopupSelectArtifact
{
    private const string HeaderTag = "OPEN_POPUP_ARTIFACT";
    private const string CardsTag = "OPEN_POPUP_ARTIFACT_1";

    private readonly SlotArtifactSkill[] uiSlot;
    private readonly ThemedButton BtnClaimX3;
    private readonly Label remaining;

    public PopupSelectArtifact()
    {
        // The delays grow from left to right, 0.25, 0.37 and 0.49, and the button follows at 0.7.
        uiSlot =
        [
            .. Enumerable
                .Range(0, NUMBER_ITEM_SHOP)
                .Select(i => new SlotArtifactSkill(i).PopsIn(CardsTag, delay: 0.25f + 0.12f * i)),
        ];
        var trove = new UiNode(
            Ui.Rays(Theme.Purple, 1100),
            new Image("screens/cards/artifact_trove"),
            Ui.Effect("ui_sparkle", zoom: 150)
        );
        BtnClaimX3 = Ui.AdvertButton("take_all", BtnSelectAllSkill).Silenced().Wide(500).PopsIn(CardsTag, delay: 0.7f);
        remaining = BtnClaimX3.AddRemainingLabel();

        View = Frame(
            trove.At(0, 660).PopsIn(HeaderTag),
            Ui.Ribbon("artifact_title", RibbonLook.Purple).Wide(880).At(0, 420).PopsIn(HeaderTag, delay: 0.1f),
            new Row(uiSlot).Spaced(Theme.GapSmall).At(0, -130),
            BtnClaimX3.At(0, -690)
        );
    }

    public UiNode View { get; }
}
