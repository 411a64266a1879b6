/*
 * Lays out the ultimate pack's dialog around the reward cells and buy button that the base
 * constructor has made. The other animated nodes are kept in fields, because PlayEntrance slides,
 * fades and swells them in turn. It times the cells itself too, so they sit in a plain well
 * without the tag that PackArt.Cells would give them.
 */
namespace Threefold;

public sealed partial class UIUltimatePackController
{
    public static readonly Template<UIUltimatePackController> Recipe = Ui.Popup(() => new UIUltimatePackController());

    private const float PictureSide = 340;

    private readonly UiNode title;
    private readonly Label nameKryto;
    private readonly Label someText;
    private readonly UiNode popupValueAlpha;

    private UIUltimatePackController()
        : base(OneTimePack.Ultimate)
    {
        title = PackArt.Banner("ultimate", PictureSide);
        // Set once, from the first character among the pack's rewards; a pack without one leaves
        // this heading empty.
        nameKryto = Ui.Heading(Ui.Literal(HeroName(pack)));
        someText = Ui.Paragraph("pack_ultimate_detail").Wrapped();
        popupValueAlpha = Ui.Tag("pack_ultimate_value");
        var dialog = Ui.Dialog(
            "pack_ultimate_title",
            HideTask,
            title,
            nameKryto,
            someText,
            Ui.Well(Ui.Row(uiRewardItems).Spaced(Theme.Gap)).StretchX(),
            popupValueAlpha,
            buyButton.Wide(PackArt.BuyWidth)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }

    /// <summary>The hero that the pack brings, by the name that the roster gives.</summary>
    private static string HeroName(OneTimePack pack) =>
        pack.Contents.rewards.FirstOrDefault(item => item.resourcesType.type == ItemTypeV2.Character) is { } hero
            ? CharacterAssetSO.Load().characterInfos[hero.resourcesType.id].characterName
            : "";
}
