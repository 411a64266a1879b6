namespace Threefold;

/// <summary>
/// The cell of a piece of equipment, used by every equipment screen: the rarity's frame, the piece's icon, its slot on
/// a badge of the rarity's colour, its level and its stars. A tap opens the piece's detail. It keeps the piece's id and
/// finds the live piece when it acts, so a reload of the inventory under it changes nothing.
/// </summary>
public class ItemEquipment : UiNode
{
    private const int MaxStars = 3;
    private const float IconShare = 0.74f;
    private const float SlotBadgeShare = 0.34f;
    private const float RevealSeconds = 0.3f;
    private const float OverlayFadeSeconds = 1;

    /// <summary>The colours of the rarity effects: Uncommon, Rare, then the three Epics.</summary>
    private static readonly Color[] EffectColors = [Theme.Green, Theme.Blue, Theme.Purple];

    public readonly PressButton button;
    public readonly Image imgRarityBG;
    public readonly Image imgIconItem;
    public readonly Image imgIconItemType;
    public readonly Image imgEquipmentTypeBG;
    public readonly Image imgEquipmentType;
    public readonly Image imgOverlay;
    public readonly Label txtLevel;
    public readonly Image[] gORarityLevels;
    public readonly UiNode[] fxRarity;

    /// <summary>Whether the cell pops in, staggered by <see cref="idShow"/>, as a reveal does.</summary>
    public bool isInGacha;

    /// <summary>The cell's place in a reveal; later cells come later.</summary>
    public int idShow;

    public int idFx = -1;
    public float defaultDelay = 0.1f;

    /// <summary>Cells revealed each second.</summary>
    public float scaleDelay = 25;

    public float timeShowFx = 0.2f;

    private readonly Reveal reveal;
    private EquipmentData? shown;

    public ItemEquipment(float side = Theme.CellSize)
        : base(nameof(ItemEquipment))
    {
        float scale = side / Theme.CellSize;
        imgRarityBG = new Image("items/rarity_common") { DetailScale = Math.Min(1, scale) }.Stretch();
        imgIconItem = new Image().Sized(side * IconShare).At(0, 6 * scale);
        imgIconItemType = new Image().Sized(side * 0.5f).Hidden();
        imgIconItemType.Color = Color.White.WithAlpha(0.75f);
        imgEquipmentType = new Image().Sized(side * SlotBadgeShare * 0.62f);
        imgEquipmentTypeBG = new Image("ui/circle")
            .Sized(side * SlotBadgeShare)
            .Anchor(Align.TopLeft, -6 * scale, 6 * scale)
            .With(imgEquipmentType);
        var levelStyle = Theme.Small with { Size = Math.Max(30, 34 * scale) };
        txtLevel = new Label("", levelStyle).Anchor(Align.Bottom, 0, 10 * scale);
        gORarityLevels =
        [
            .. Enumerable
                .Range(0, MaxStars)
                .Select(_ => new Image("ui/star").Named("Star").Sized(side / 4.5f).Hidden()),
        ];
        var stars = new Row(gORarityLevels).Spaced(-4 * scale).Anchor(Align.TopRight, -4 * scale, -2 * scale);
        imgOverlay = new Image("ui/rounded").Stretch(2).Hidden();
        fxRarity =
        [
            .. EffectColors.Select(color =>
                new UiNode(
                    "Effect",
                    Ui.Glow(color.WithAlpha(0.55f), side * 1.6f),
                    Ui.Rays(color.WithAlpha(0.6f), side * 1.7f)
                )
                    .Stretch()
                    .Hidden()
            ),
        ];
        button = Ui.Pressable("Info", BtnShowInfo, imgRarityBG, imgIconItem, imgIconItemType, txtLevel, stars)
            .Stretch();
        reveal = this.Sized(side).With([.. fxRarity, button, imgEquipmentTypeBG, imgOverlay]).Add(new Reveal(this));
    }

    /// <summary>The id of the piece shown, or <see cref="EquipmentData.None"/> for a piece outside the inventory.</summary>
    public int equipmentId => shown?.id ?? EquipmentData.None;

    /// <summary>The piece shown: the live one of the inventory when it is there, else what was given.</summary>
    public EquipmentData? equipmentData => EquipmentDatas.Find(equipmentId) ?? shown;

    public void SetData(EquipmentData? equipmentData)
    {
        if (equipmentData is null)
            return;
        shown = equipmentData;
        SetView();
    }

    public virtual void SetView()
    {
        if (equipmentData is not { } piece)
            return;
        var looks = CacheGame.instance;
        imgEquipmentType.Sprite = looks.GetSprEquipmentType(piece.equipmentType);
        imgEquipmentTypeBG.Color = GetRarityColor(piece.rarity);
        imgRarityBG.Sprite = looks.GetSprRarityBG(piece.rarity);
        imgIconItem.Sprite = looks.GetSprIconEquipment(piece.setID, piece.equipmentType);
        imgIconItem.Active = true;
        imgIconItemType.Active = false;
        txtLevel.Text = Localization.Format("Language/gear_level", piece.level + 1);
        txtLevel.Active = true;
        int stars = EquipmentData.GetRarityLevel(piece.rarity);
        foreach (var (index, star) in gORarityLevels.Index())
            star.Active = index < stars;
        idFx = GetEffectRarity(piece.rarity);
    }

    /// <summary>Shows the slot's outline in place of a piece: "any piece of this slot".</summary>
    public void SetIconItemType(EquipmentType type)
    {
        imgIconItem.Active = false;
        imgIconItemType.Sprite = CacheGame.instance.GetSprEquipmentType(type);
        imgIconItemType.Active = true;
    }

    public void BtnShowInfo()
    {
        if (equipmentData is { id: not EquipmentData.None } piece)
            UIMainMenuManager.Current.ShowUIItemEquipmentInfo(piece);
    }

    /// <summary>The colour of a rarity on the slot badge and on the detail's lines.</summary>
    public static Color GetRarityColor(RarityItem rarity) => CacheGame.GetRarityColorTop(rarity);

    private static int GetEffectRarity(RarityItem rarity) =>
        rarity switch
        {
            RarityItem.Uncommon => 0,
            RarityItem.Rare => 1,
            >= RarityItem.Epic and <= RarityItem.Epic2 => 2,
            _ => -1,
        };

    private void Appear()
    {
        imgOverlay.KillTweens();
        imgOverlay.Alpha = 1;
        imgOverlay.Active = isInGacha;
        if (!isInGacha)
            return;
        float delay = defaultDelay + idShow / scaleDelay;
        this.KillTweens();
        this.TweenScale(1, RevealSeconds).From(0).Eased(Ease.OutCubic).Delay(delay);
        foreach (var effect in fxRarity)
            effect.Active = false;
        if (idFx >= 0 && idFx < fxRarity.Length)
        {
            var effect = fxRarity[idFx];
            reveal.Delay(delay, () => effect.Active = true, ignoreTimeScale: true);
        }
        imgOverlay.TweenAlpha(0, OverlayFadeSeconds).From(1).Eased(Ease.OutExpo).Delay(delay + timeShowFx);
    }

    private void Disappear()
    {
        imgOverlay.KillTweens();
        imgOverlay.Alpha = 1;
        imgOverlay.Active = false;
    }

    private sealed class Reveal(ItemEquipment cell) : Component
    {
        protected override void OnEnable() => cell.Appear();

        protected override void OnDisable() => cell.Disappear();
    }
}
