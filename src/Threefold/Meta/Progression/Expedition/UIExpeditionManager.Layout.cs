/*
 * Builds the popup's node tree in its constructor and keeps in fields the nodes that the rest of
 * the class writes to and animates. SetView and the elapsed-time and reset routines fill the
 * labels, while Entrance moves the grouped arrays by index. The order inside those arrays is
 * therefore a contract with that code, separate from the order on screen, which the dialog's
 * arguments set.
 */
namespace Threefold;

public sealed partial class UIExpeditionManager
{
    public static readonly Template<UIExpeditionManager> Recipe = Ui.Popup(() => new UIExpeditionManager());

    private const float DecorSide = 300;
    private const float RewardSide = 150;
    private const float TimeSize = 72;

    /// <summary>The kinds of the reward slots, in the order of <see cref="ExpeditionLoot"/>.</summary>
    private static readonly ItemInfo[] RewardKinds =
    [
        ItemInfo.gold,
        ItemInfo.exp,
        ItemInfo.blueprintRandom,
        ItemInfo.equipmentRandom,
    ];

    private readonly Color colorNormal = Color.White;
    /// <summary>
    /// Replaces colorNormal, together with maxObject, once the expedition is full; restarting the
    /// elapsed-time routine puts both back.
    /// </summary>
    private readonly Color colorMax = Theme.Yellow;

    private readonly Label txtGoldperHour;
    private readonly Label txtExpperHour;
    private readonly Label txtTime = Ui.Text(Ui.Literal("00:00:00"), Theme.Caption with { Size = TimeSize })
        .Named("Time");
    private readonly Chip maxObject = Ui.Chip("expedition_full", Theme.Red).Named("Full");
    private readonly UIRewardItem[] objRewards;
    private readonly Label txtEmpty = Ui.Note("expedition_empty").Wrapped().Named("Nothing");
    private readonly ThemedButton imgBtnClaim;
    private readonly CostButton imgBtnClaimbyEnergy;
    private readonly ThemedButton imgBtnClaimbyAds;
    private readonly Label txtRemainingByEnergy = Ui.Text("", Theme.CardBody).Named("EnergyRemaining");
    private readonly Label txtRemainingByAds = Ui.Text("", Theme.CardBody).Named("AdvertRemaining");
    private readonly Label txtResetIn;

    // What the entrance moves: the picture, the title, three rate groups, the loot, and the four bottom groups.
    private readonly Image decor = new Image(ExpeditionManager.StagePicture(0)).Sized(DecorSide);
    private readonly UiNode txtTitleExpedition;
    private readonly UiNode txtTimeExpedition;
    private readonly UiNode[] elementTopAlphas;
    private readonly Image[] iconElementTops;
    private readonly Label[] txtValueElementTops;
    private readonly UiNode[] elementMidAlphas;
    private readonly UiNode rewardBgAlpha;
    private readonly UiNode[] elementBotAlphas;
    private readonly Dialog popupContent;

    private UIExpeditionManager()
    {
        var goldRate = Ui.Counter(Sprite.Load("items/gold"));
        var expRate = Ui.Counter(Sprite.Load("items/exp"));
        // CLAIM_MAXTIME is taken as minutes, so 480 would read 8h.
        var longest = Ui.Counter(Ui.Glyph("clock"), $"{ExpeditionManager.CLAIM_MAXTIME / 60}h");
        (txtGoldperHour, txtExpperHour) = (goldRate.Caption, expRate.Caption);
        // The three arrays taken from this list share one index, which Entrance uses to animate a
        // group with its own icon and caption. A group's place also sets its delay: 0.1 + (group +
        // 2) / 12 gives about 0.27, 0.35 and 0.43 seconds.
        Chip[] tops = [goldRate, expRate, longest];
        (elementTopAlphas, iconElementTops, txtValueElementTops) = (
            [.. tops],
            [.. tops.Select(top => top.Icon)],
            [.. tops.Select(top => top.Caption)]
        );

        // Slot order must stay that of RewardKinds, because SetView pairs cell, kind and amount by
        // index. The zero is a placeholder amount, and SetView hides a cell that stays at zero.
        objRewards = [.. RewardKinds.Select(kind => new UIRewardItem(RewardSide).SetView(kind, 0))];
        // The same array under a wider element type, so the entrance animates the reward cells
        // themselves. Storing a node of another type in it would throw at run time.
        elementMidAlphas = objRewards;

        // CheckClaim changes only this button's background, so BtnClaim tests the elapsed time
        // again on a tap.
        imgBtnClaim = Ui.Button("claim", ButtonLook.Primary, BtnClaim).Wide(560);
        imgBtnClaimbyEnergy = Ui.CostButton("", Sprite.Load("items/energy"), ButtonLook.Plain, BtnClaimByyEnergy);
        imgBtnClaimbyEnergy.ShowCost($"{ExpeditionManager.ENERGY_PRICE}");
        imgBtnClaimbyAds = Ui.AdvertButton("free", BtnClaimByAds);
        var resetTimer = Ui.Counter(Ui.Glyph("clock"));
        txtResetIn = resetTimer.Caption;

        // Only decor drops in during the entrance; the rays stay in place, 420 wide behind a 300
        // picture.
        var picture = Ui.Layer(Ui.Rays(Theme.Yellow.WithAlpha(0.35f), DecorSide * 1.4f), decor).Sized(DecorSide);
        txtTitleExpedition = Ui.Paragraph("expedition_detail").Wrapped();
        txtTimeExpedition = Ui.Row(Ui.Icon("clock"), txtTime, maxObject).Named("Elapsed");
        rewardBgAlpha = Ui.Well(Ui.Text("expedition_loot", Theme.Small), Ui.Row(objRewards).Named("Loot"), txtEmpty)
            .Named("Rewards");
        var energyGroup = Ui.Column(imgBtnClaimbyEnergy.StretchX(), txtRemainingByEnergy).Flex();
        var advertGroup = Ui.Column(imgBtnClaimbyAds.StretchX(), txtRemainingByAds).Flex();
        var quickTitle = Ui.Column(
            Ui.Text("expedition_quick", Theme.CardHeading),
            Ui.Text("expedition_quick_detail", Theme.CardBody).Wrapped()
        );
        // Entrance gives each place its own movement: 0 slides in sideways, 1 and 2 rise, and 3
        // swells and then breathes. Reordering would give the claim button's breathing to another
        // group.
        elementBotAlphas = [quickTitle, advertGroup, energyGroup, imgBtnClaim];

        // HideTask ignores the close button until Entrance has finished and set canClose.
        popupContent = Ui.Dialog(
            "expedition_title",
            onClose: HideTask,
            picture,
            txtTitleExpedition,
            txtTimeExpedition,
            Ui.Row(elementTopAlphas),
            rewardBgAlpha,
            imgBtnClaim,
            Ui.Card(quickTitle, Ui.Row(energyGroup, advertGroup), resetTimer).Named("Quick")
        );
        (popup, transBG) = (popupContent, popupContent.Panel);
    }
}
