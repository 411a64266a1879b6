namespace Threefold;

/// <summary>A short text on a small plate, with or without an icon: a rarity, a timer, a count.</summary>
public sealed class Chip : Row
{
    private const float ChipHeight = 56;
    public const float IconSide = 52;

    public Chip(Words text, Sprite plate, Color color, Sprite? icon = null)
    {
        Background = new Image(plate).Tinted(color);
        Icon = new Image(icon) { Active = icon is not null }.Sized(IconSide);
        Caption = text.ToLabel(Theme.Small);
        Padding = new Insets(icon is null ? Theme.Gap : Theme.GapTiny, 0, Theme.Gap, 2);
        this.Named(nameof(Chip)).Spaced(Theme.GapTiny).Tall(ChipHeight).Backed(Background).With(Icon, Caption);
    }

    public Image Background { get; }
    public Image Icon { get; }
    public Label Caption { get; }
}
