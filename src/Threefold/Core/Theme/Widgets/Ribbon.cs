/*
 * Draws a title over a cloth image whose sprite is chosen by the look. The Look setter loads that
 * sprite, so the look can change at any time without rebuilding the ribbon.
 */
namespace Threefold;

public enum RibbonLook
{
    Blue,
    Gold,
    Red,
    Purple,
}

/// <summary>A title on a banner with folded ends.</summary>
public sealed class Ribbon : Stack
{
    private const float ArtHeight = 144;
    /// <summary>
    /// With the height of 144 this leaves 100 for the caption, centred 60 from the top, 12 above
    /// the ribbon's middle.
    /// </summary>
    private static readonly Insets FaceMargins = new(100, 10, 100, 34);

    private readonly Image cloth = new();

    public Ribbon(Words title, RibbonLook look = RibbonLook.Blue)
    {
        Name = nameof(Ribbon);
        Look = look;
        Caption = title.ToLabel(Theme.Title).Named("Title");
        this.Backed(cloth).With(Caption).Padded(FaceMargins).Tall(ArtHeight);
    }

    public Label Caption { get; }

    public RibbonLook Look
    {
        get;
        set
        {
            field = value;
            cloth.Sprite = Sprite.Load(
                value switch
                {
                    RibbonLook.Gold => "ui/ribbon_gold",
                    RibbonLook.Red => "ui/ribbon_red",
                    RibbonLook.Purple => "ui/ribbon_purple",
                    _ => "ui/ribbon",
                }
            );
        }
    }
}
