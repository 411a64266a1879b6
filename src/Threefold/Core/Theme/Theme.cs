namespace Threefold;

/// <summary>The palette, spacing and text styles that every screen shares.</summary>
public static class Theme
{
    public const float GapTiny = 8;
    public const float GapSmall = 16;
    public const float Gap = 24;
    public const float GapLarge = 40;
    public const float GapHuge = 64;

    public const float DialogWidth = 940;
    public const float ButtonHeight = 128;
    public const float SmallButtonHeight = 96;
    public const float CellSize = 160;
    public const float IconSize = 64;

    public static readonly Color Ink = Color.Hex("#1d1b2e");
    public static readonly Color Indigo = Color.Hex("#2b2d52");
    public static readonly Color IndigoLight = Color.Hex("#3b3e73");
    public static readonly Color Mist = Color.Hex("#c5c9f5");
    public static readonly Color Cream = Color.Hex("#fff4dc");
    public static readonly Color Cocoa = Color.Hex("#7a5a3c");
    public static readonly Color Yellow = Color.Hex("#ffc933");
    public static readonly Color Orange = Color.Hex("#ff903f");
    public static readonly Color Green = Color.Hex("#5fd35f");
    public static readonly Color Blue = Color.Hex("#3fa9f5");
    public static readonly Color Purple = Color.Hex("#a95cf5");
    public static readonly Color Red = Color.Hex("#f5564e");
    public static readonly Color Grey = Color.Hex("#999eb4");

    /// <summary>What a dialog lays over the screen behind it.</summary>
    public static readonly Color Shade = Color.Hex("#0f0e1ecc");

    /// <summary>Names, values and button captions. Outlined styles read on any background.</summary>
    public static readonly TextStyle Caption = new()
    {
        Size = 42,
        Outline = 0.1f,
        Shadow = 0.07f,
        OutlineColor = Ink,
    };

    /// <summary>The one word that fills the screen: a victory, a countdown.</summary>
    public static readonly TextStyle Banner = Caption with { Size = 112, Outline = 0.08f };
    public static readonly TextStyle Title = Caption with { Size = 62 };
    public static readonly TextStyle Heading = Caption with { Size = 50 };

    /// <summary>Amounts, chips and timers: the smallest text there is.</summary>
    public static readonly TextStyle Small = Caption with { Size = 32, Outline = 0.12f, MinScale = 0.6f };

    /// <summary>Running text on a dark panel.</summary>
    public static readonly TextStyle Body = new()
    {
        Size = 38,
        Weight = FontWeight.Bold,
        Wrap = true,
        MinScale = 0.6f,
        LineSpacing = 1.35f,
    };

    /// <summary>A quieter remark on a dark panel.</summary>
    public static readonly TextStyle Note = Body with { Size = 32, Color = Mist };

    public static readonly TextStyle CardHeading = new() { Size = 42, Color = Indigo };
    public static readonly TextStyle CardBody = Body with { Size = 34, Color = Cocoa };
}
