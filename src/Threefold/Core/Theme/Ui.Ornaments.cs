namespace Threefold;

// Icons, cells, bars, marks and lights.
public static partial class Ui
{
    private const float RayTurnSeconds = 24;

    /// <summary>One of the white outlined glyphs of content/art/ui/icons.</summary>
    public static Sprite Glyph(string name) => Sprite.Load($"ui/icons/{name}");

    public static Image Icon(string glyph, float side = Theme.IconSize) => new Image(Glyph(glyph)).Sized(side);

    public static ItemCell Cell(Sprite? icon = null, string amount = "", float side = Theme.CellSize) =>
        new(icon, amount, side);

    /// <summary>The hollow where a cell would be.</summary>
    public static Image EmptyCell(float side = Theme.CellSize) => new Image("ui/cell_empty").Sized(side);

    public static Bar Bar(Color color, float value = 0, float height = 44) => new(color, height) { Value = value };

    public static StarRow Stars(int total, int lit = 0, float side = Theme.IconSize) => new(total, lit, side);

    public static Chip Chip(Words text, Color color, Sprite? icon = null) =>
        new(text, Sprite.Load("ui/chip"), color, icon);

    /// <summary>An amount or a countdown beside its icon, on a dark plate.</summary>
    public static Chip Counter(Sprite icon, string text = "") =>
        new(Literal(text), Sprite.Load("ui/pill"), Color.White, icon);

    /// <summary>A red flag for a corner of an offer: "Sale", "New".</summary>
    public static Chip Tag(Words text) =>
        new Chip(text, Sprite.Load("ui/tag"), Color.White).Padded(new Insets(Theme.Gap, 0, Theme.GapLarge, 0));

    /// <summary>How far a badge reaches in from the right edge of what it sits on.</summary>
    public const float BadgeReach = BadgeSide / 2 + BadgeInset;

    private const float BadgeSide = 60;
    private const float BadgeInset = Theme.GapSmall;

    /// <summary>The pulsing red mark on its parent's top right corner that says something is waiting.</summary>
    public static Image Badge() => new Image("ui/alert").AsBadge().Pulsing(1.14f);

    /// <summary>A badge with a number or a short word in it.</summary>
    public static Chip Badge(Words text) =>
        new Chip(text, Sprite.Load("ui/badge"), Color.White).Padded((Theme.GapSmall + 2, 0)).AsBadge();

    /// <summary>A golden frame round its parent.</summary>
    public static Image Selection() => new Image("ui/selection").Named(nameof(Selection)).Floating().Stretch(-12);

    /// <summary>Darkens its parent and stamps a glyph on it: "lock" when locked, "check_green" when claimed.</summary>
    public static Image Cover(string glyph) =>
        new Image("ui/rounded")
            .Tinted(Theme.Ink.WithAlpha(0.6f))
            .Named(nameof(Cover))
            .Floating()
            .Stretch(2)
            .With(Icon(glyph, 96));

    /// <summary>Slowly turning beams, to put behind a prize. They take no room in a layout.</summary>
    public static Image Rays(Color color, float side) =>
        new Image("ui/rays") { Additive = true }
            .Tinted(color)
            .Sized(side)
            .Floating()
            .Turning(RayTurnSeconds);

    /// <summary>A soft light. It takes no room in a layout.</summary>
    public static Image Glow(Color color, float side) =>
        new Image("ui/glow") { Additive = true }
            .Tinted(color)
            .Sized(side)
            .Floating();

    public static Image Divider() => new Image("ui/divider").Tinted(Theme.Mist.WithAlpha(0.35f)).StretchX().Tall(6);

    /// <summary>Particles that play whenever their node becomes active. They take no room in a layout.</summary>
    public static WorldView Effect(string name, float zoom = Sprite.PixelsPerUnit) =>
        new WorldView(new ParticleEffect(name), zoom).Named(name).Floating();

    private static T AsBadge<T>(this T mark)
        where T : UiNode => mark.Named(nameof(Badge)).Floating().Straddle(Align.TopRight, -BadgeInset, -BadgeInset + 4);
}
