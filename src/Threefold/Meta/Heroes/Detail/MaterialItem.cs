/*
 * Draws one kind of book or shard as a framed icon, with the owned stock on it and the chosen
 * amount below. MaterialPanel fills it through InitData and sets its number, and a press sends
 * that number back so the panel can move the selection.
 */
namespace Threefold;

/// <summary>A kind of book or shard: how many the player owns, and how many are chosen.</summary>
public sealed class MaterialItem : UiNode
{
    private const int ShownLimit = 999;

    private readonly ItemCell cell = Ui.Cell(side: 150);
    private readonly Label chosen = Ui.Text(Ui.Literal("0"), Theme.Caption);
    private readonly Image selection = Ui.Selection().Hidden();
    private MaterialPanel? panel;

    public MaterialItem()
        : base(nameof(MaterialItem))
    {
        var button = Ui.Pressable("Material", OnClick, cell, selection);
        this.Sized(150, 210).With(button.Anchor(Align.Top), chosen.Anchor(Align.Bottom));
    }

    public ItemInfo? kind { get; private set; }

    public int number { get; set; }

    public Action? onClick { get; set; }

    public void InitData(MaterialPanel owner, ItemInfo item)
    {
        (panel, kind) = (owner, item);
        // Refilling resets the chosen amount to 0, so the panel's SetValueResource has to come
        // after InitView, never before it.
        SetChosenAmount(0);
        cell.Amount.Text = GameUtils.GetAmountText(ResourcesManager.GetResource(item), ShownLimit);
        cell.Framed(CacheGame.instance.GetSprRarityBG(CacheGame.instance.GetResourceRarity(item)));
        cell.Icon.Sprite = CacheGame.instance.GetSprItemType(item);
    }

    public void SetChosenAmount(int amount) => chosen.Text = $"{amount}";

    public void Select() => selection.Active = true;

    public void Unselect() => selection.Active = false;

    public void OnClick()
    {
        // The item's own callback runs before the panel changes the selection.
        onClick?.Invoke();
        panel?.SelectMaterial(number);
    }
}
