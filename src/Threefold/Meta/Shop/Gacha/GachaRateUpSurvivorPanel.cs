namespace Threefold;

/// <summary>The hero page: three heroes at raised odds, and the counters to the next promised pulls.</summary>
public sealed class GachaRateUpSurvivorPanel : HeroGachaPanel
{
    public readonly UIRewardItem[] rewards;
    public readonly List<ResourcesItemV2> cacheResources;
    public readonly CharacterType[] rateUpCharacter = ChestPurchase.RateUpCharacter;

    private readonly Label firstText;
    private readonly Label descText;
    private readonly Label secondDescText;

    public GachaRateUpSurvivorPanel()
        : this(Preview(), Line(), Line(), Line()) { }

    private GachaRateUpSurvivorPanel(List<ResourcesItemV2> preview, Label first, Label desc, Label second)
        : this(preview, NewCells(preview.Count), first, desc, second) { }

    private GachaRateUpSurvivorPanel(
        List<ResourcesItemV2> preview,
        UIRewardItem[] cells,
        Label first,
        Label desc,
        Label second
    )
        : base("Heroes", Banner(), cells, first, desc, second)
    {
        (cacheResources, rewards) = (preview, cells);
        (firstText, descText, secondDescText) = (first, desc, second);
    }

    protected override CharacterType[]? RateUpCharacter => rateUpCharacter;

    public override void InitGachaView(int index)
    {
        var shop = ShopDatas.Load();
        firstText.Text = Describe(0, ShopDatas.MaxCountRateUpEpic - shop.countRateUpEpic);
        descText.Text = Describe(1, ShopDatas.MaxCountRateUpSurvivor - shop.countRateUpSurvivor);
        secondDescText.Text = Describe(2, ShopDatas.MaxCountLegendRateUpSuvivor - shop.countLegendaryRateUpSurvivor);
        foreach (var (cell, item) in rewards.Zip(cacheResources))
            cell.SetView(item);
        DrawPrices();
    }

    private static string Describe(int line, int count) =>
        GachaTexts.Describe($"survivor_chest_description{line}", CountColor, count);

    private static Label Line() => Ui.Text("", Theme.Body);

    /// <summary>The three featured heroes, then a hero and gear of the other pulls.</summary>
    private static List<ResourcesItemV2> Preview() =>
        [
            .. ChestPurchase.RateUpCharacter.Select(hero => new ResourcesItemV2(
                new ItemInfo(ItemTypeV2.Character, (int)hero),
                1
            )),
            new(new ItemInfo(ItemTypeV2.Character, (int)CharacterType.Apex), 1),
            new(ItemInfo.equipmentRandom, 1),
        ];

    /// <summary>The featured heroes on a lit stage, the first of them in front.</summary>
    private static Box Banner()
    {
        const float HeroSide = 420;
        var roster = CharacterAssetSO.Load();
        RigGraphic Figure(CharacterType hero, float side, float x, float y) =>
            (RigGraphic)new RigGraphic(roster.characterInfos[(int)hero].skeletonGraphic, "idle").Sized(side).At(x, y);
        var featured = ChestPurchase.RateUpCharacter;
        return Ui.Box(
            Surface.DarkCard,
            Ui.Layer(
                Ui.Rays(Theme.Orange.WithAlpha(0.35f), 1400).Turning(40),
                Ui.Glow(Theme.Yellow.WithAlpha(0.45f), 900).At(0, -60),
                Figure(featured[1], HeroSide * 0.8f, -290, -70),
                Figure(featured[2], HeroSide * 0.8f, 290, -70),
                Figure(featured[0], HeroSide, 0, -110),
                Ui.Ribbon("gacha_hero_title", RibbonLook.Red).Wide(700).Anchor(Align.Top, 0, -Theme.Gap),
                Ui.Tag("gacha_rate_up").Anchor(Align.Top, 0, -165)
            )
        );
    }
}
