/*
 * Builds a column of content whose backing picture follows its surface. The constructor picks the
 * padding and lays Background behind the children. Assigning Surface later only loads another
 * sprite into that same image; name and padding stay until a caller replaces them, as Dialog does
 * with the top padding.
 */
namespace Threefold;

/// <summary>A padded column on a <see cref="Threefold.Surface"/>, as wide as its slot until it is given a width.</summary>
public sealed class Box : Column
{
    public Box(Surface surface, params ReadOnlySpan<Node> children)
        : base(children)
    {
        Name = surface.ToString();
        Spacing = Theme.GapSmall;
        Surface = surface;
        // The fourth inset is the bottom one, deeper on panels and cards; both wells are padded
        // evenly.
        Padding = surface switch
        {
            Surface.Panel => new Insets(Theme.GapLarge, Theme.GapLarge, Theme.GapLarge, Theme.GapHuge),
            Surface.Well or Surface.CardWell => Theme.Gap,
            _ => new Insets(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Gap + Theme.GapTiny),
        };
        this.Backed(Background).StretchX();
    }

    public Image Background { get; } = new();

    public Surface Surface
    {
        get;
        set
        {
            field = value;
            Background.Sprite = Sprite.Load(
                value switch
                {
                    Surface.Card => "ui/card",
                    Surface.GoldCard => "ui/card_gold",
                    Surface.DarkCard => "ui/card_dark",
                    Surface.TintedCard => "ui/card_tint",
                    Surface.Well => "ui/inset",
                    Surface.CardWell => "ui/card_inset",
                    Surface.Bubble => "ui/bubble",
                    _ => "ui/panel",
                }
            );
        }
    }
}
