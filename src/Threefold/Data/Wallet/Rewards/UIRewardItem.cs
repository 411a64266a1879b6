/*
 * Builds a cell once and lets SetView refill it with an item's amount, frame, icon and stars,
 * keeping the rarity's effect index in idFx. The Entrance component calls PopIn whenever it is
 * enabled; with isShowFx on, PopIn scales the cell up, schedules the glow and flashes the overlay.
 * The item, isShowFx and id must therefore be set before the cell becomes active, which
 * UIRewardsManager ensures by creating its cells inactive.
 */
namespace Threefold;

/// <summary>The cell that shows any item: its rarity's frame, its icon, its amount and a piece of gear's stars.</summary>
public sealed class UIRewardItem : UiNode
{
    private const int NoEffect = -1;
    private const int MaxStars = 3;
    private const float defaultDelay = 0.1f;
    private const float timeShowFx = 0.1f;

    /// <summary>Cells that pop in each second.</summary>
    private const float scaleDelay = 15;

    /// <summary>
    /// Indexed by the result of GetEffectRarity, so order and length must match its values 0 to 3.
    /// </summary>
    private static readonly Color[] EffectColors = [Theme.Green, Theme.Blue, Theme.Purple, Theme.Yellow];

    private readonly ItemCell cell;
    private readonly Image[] gORarityLevels;
    private readonly Image imgOverlay = new Image("ui/rounded").Stretch(2).Hidden();
    private readonly Image objClaim = Ui.Cover("check_green").Hidden();
    private readonly UiNode fxRarity = new UiNode("Effect").Stretch();
    private readonly Entrance entrance;
    private int idFx = NoEffect;

    public UIRewardItem(float side = Theme.CellSize)
        : base(nameof(UIRewardItem))
    {
        cell = Ui.Cell(side: side);
        gORarityLevels =
        [
            .. Enumerable.Range(0, MaxStars).Select(_ => new Image("ui/star").Named("Star").Sized(side / 4).Hidden()),
        ];
        var stars = new Row(gORarityLevels).Anchor(Align.TopLeft, Theme.GapTiny, -Theme.GapTiny);
        entrance = this.Sized(side).With(fxRarity, cell, stars, imgOverlay, objClaim).Add(new Entrance(this));
    }

    /// <summary>Whether the cell pops in each time it becomes active.</summary>
    public bool isShowFx { get; set; }

    /// <summary>The cell's place in its grid; later cells pop in later.</summary>
    public int id { get; set; }

    public ItemInfo itemInfo { get; private set; } = ItemInfo.gold;
    public int amount { get; private set; }

    /// <summary>
    /// The ranges rely on the order of the enum: Epic2 falls in the epic range and gives 2, which
    /// is purple. Rarities outside the listed cases give -1, which EnableEffectRarity turns away.
    /// </summary>
    public static int GetEffectRarity(RarityItem rarityItem) =>
        rarityItem switch
        {
            RarityItem.Uncommon => 0,
            RarityItem.Rare => 1,
            >= RarityItem.Epic and <= RarityItem.Epic2 => 2,
            >= RarityItem.Legendary and <= RarityItem.Legendary3 => 3,
            _ => NoEffect,
        };

    public UIRewardItem SetView(ResourcesItemV2 resourcesItem) =>
        SetView(resourcesItem.resourcesType, resourcesItem.amount, resourcesItem.eqmData);

    public UIRewardItem SetView(ItemInfo itemInfo, int amount, EquipmentData? equipmentData = null)
    {
        (this.itemInfo, this.amount) = (itemInfo, amount);
        // Below 2 the number is left out, so a single item shows just its icon.
        cell.Amount.Text = amount < 2 ? "" : GameUtil.ToKMB(amount);

        var looks = CacheGame.instance;
        var rarity = looks.GetResourceRarity(itemInfo, equipmentData);
        SetBG(looks.GetSprRarityBG(rarity));
        idFx = GetEffectRarity(rarity);

        if (itemInfo.type != ItemTypeV2.Equipment)
            cell.Icon.Sprite = looks.GetSprItemType(itemInfo);
        else if (equipmentData is not null)
            cell.Icon.Sprite = looks.GetSprIconEquipment(equipmentData.setID, equipmentData.equipmentType);
        else
            Log.Error("_equipmentData null");

        // Without equipmentData the count is 0, which also switches off stars lit by an earlier
        // item. A count of 2 lights indexes 0 and 1.
        int stars = equipmentData is null ? 0 : EquipmentData.GetRarityLevel(rarity);
        foreach (var (index, star) in gORarityLevels.Index())
            star.Active = index < stars;
        return this;
    }

    public void SetClaimed(bool isRewardClaim) => objClaim.Active = isRewardClaim;

    public void SetBG(Sprite pic) => cell.Framed(pic);

    public void EnableEffectRarity(int idEffect, float delaytime)
    {
        // Removes the glow and rays of an earlier entrance, which would otherwise pile up under
        // the new ones.
        fxRarity.DestroyAllChildren();
        // On real time, since the result screen has stopped the battle's.
        if (isShowFx && idEffect >= 0)
            entrance.Delay(delaytime, () => ShowEffect(EffectColors[idEffect]), ignoreTimeScale: true);
    }

    private void ShowEffect(Color color) =>
        fxRarity.With(Ui.Glow(color.WithAlpha(0.6f), Width * 1.7f), Ui.Rays(color.WithAlpha(0.7f), Width * 1.8f));

    private void PopIn()
    {
        if (!isShowFx)
            return;
        // The cell with id 0 starts after 0.1 seconds, the one with id 30 after 0.1 + 30 / 15 =
        // 2.1 seconds. scaleDelay is a float, so neighbouring cells keep their fractional offsets.
        float delay = defaultDelay + id / scaleDelay;
        this.KillTweens();
        this.TweenScale(1, 0.3f).From(0).Eased(Ease.OutCubic).Delay(delay);
        EnableEffectRarity(idFx, delay);
        imgOverlay.Active = true;
        imgOverlay.KillTweens();
        // The flash starts timeShowFx after the pop, so at 0.2 seconds for id 0, and fades over
        // one second.
        imgOverlay.TweenAlpha(0, 1).From(1).Eased(Ease.OutExpo).Delay(delay + timeShowFx);
    }

    /// <summary>
    /// The cell is a UiNode, so this component passes the enabling on to it.
    /// </summary>
    private sealed class Entrance(UIRewardItem item) : Component
    {
        protected override void OnEnable() => item.PopIn();
    }
}
