namespace Threefold;

/// <summary>The exclusive page: hero pulls without favourites, under the pieces of one unique set.</summary>
public sealed class GachaExclusivePanel : HeroGachaPanel
{
    private const string CountColor2 = "#fa75ea";
    private const float PieceSide = 150;
    private const float PieceSpacing = 270;
    private const float PieceRise = 20;
    private const float TopRowY = 10;
    private const float BottomRowY = -175;
    private const float GlowY = -80;
    private static readonly int SlotCount = Enum.GetValues<EquipmentType>().Length;

    public readonly UIRewardItem[] rewards;

    /// <summary>The piece that the preview copies, one for each slot.</summary>
    public readonly ResourcesItemV2 tempResource = new(new EquipmentData());
    public RarityItem rarity = RarityItem.Epic;

    /// <summary>The unique set that the page shows.</summary>
    public int setId = 3;

    private readonly Label descText;
    private readonly Label secondDescText;
    private readonly Chip txtTimeResetIn;
    private readonly Image[] bannerPieces;

    public GachaExclusivePanel()
        : this(NewCells(SlotCount), Line(), Line(), Ui.Counter(Ui.Glyph("clock")), NewPieces()) { }

    private GachaExclusivePanel(UIRewardItem[] cells, Label desc, Label second, Chip timer, Image[] pieces)
        : base("Exclusive", Banner(timer, pieces), cells, desc, second)
    {
        (rewards, descText, secondDescText, txtTimeResetIn, bannerPieces) = (cells, desc, second, timer, pieces);
    }

    protected override CharacterType[]? RateUpCharacter => null;

    public override void InitGachaView(int index)
    {
        var shop = ShopDatas.Load();
        descText.Text = GachaTexts.Describe(
            "exclusive_chest_description1",
            CountColor2,
            ShopDatas.MaxCountExclusiveGacha - shop.countExclusiveGacha
        );
        secondDescText.Text = GachaTexts.Describe(
            "exclusive_chest_description2",
            CountColor2,
            ShopDatas.MaxCountExclusiveSet - shop.countExclusiveSet
        );
        var looks = CacheGame.instance;
        foreach (var (slot, cell) in rewards.Index())
        {
            var item = tempResource.Clone();
            item.eqmData!.rarity = rarity;
            item.eqmData.setID = setId;
            item.eqmData.equipmentMaterial = EquipmentMaterial.unique;
            item.eqmData.equipmentType = (EquipmentType)slot;
            item.resourcesType = ItemInfo.GetEquipmentInfo((EquipmentType)slot);
            cell.isShowFx = false;
            cell.SetView(item);
            bannerPieces[slot].Sprite = looks.GetSprIconEquipment(setId, (EquipmentType)slot);
        }
        DrawPrices();
    }

    protected override void OnEnable() => StartRoutine(CountResetTimeInDay());

    private static Label Line() => Ui.Text("", Theme.Body).Wrapped();

    /// <summary>The set's six pieces over a pool of light.</summary>
    private static Image[] NewPieces() => [.. Enumerable.Range(0, SlotCount).Select(_ => new Image().Sized(PieceSide))];

    private static Box Banner(Chip timer, Image[] pieces)
    {
        // Two rows of three, in slot order, the middle of each row raised.
        var pieceRows = Ui.Layer();
        foreach (var (slot, piece) in pieces.Index())
        {
            int column = slot % 3 - 1;
            float y = (slot < 3 ? TopRowY : BottomRowY) + (column == 0 ? PieceRise : 0);
            pieceRows.AddChild(
                new UiNode("Spot", piece.Bobbing(10, 1.6f + 0.2f * slot)).Sized(PieceSide).At(column * PieceSpacing, y)
            );
        }
        return Ui.Box(
            Surface.DarkCard,
            Ui.Layer(
                Ui.Rays(Theme.Purple.WithAlpha(0.4f), 1400).Turning(40),
                Ui.Glow(Color.Hex("#e58cff").WithAlpha(0.6f), 700).At(0, GlowY),
                pieceRows,
                Ui.Ribbon("gacha_exclusive_title", RibbonLook.Purple).Wide(700).Anchor(Align.Top, 0, -Theme.Gap),
                timer.Anchor(Align.Bottom, 0, Theme.GapSmall)
            )
        );
    }

    private IEnumerable<Wait> CountResetTimeInDay()
    {
        while (DateTimeClientManager.instance.CurrentSecondDayleft() is > 0 and var left)
        {
            txtTimeResetIn.Caption.Text = GachaTexts.ResetIn(left);
            yield return Wait.RealSeconds(1);
        }
    }
}
