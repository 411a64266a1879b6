namespace Threefold.Engine;

/// <summary>How a text looks and how it meets the edges of its box. Derive one from another with <c>with</c>.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Default = new();

    /// <summary>The font size, in the units of whatever shows the text.</summary>
    public float Size { get; init; } = 40;

    /// <summary>The share of <see cref="Size"/> that the text may shrink to in order to fit; 1 never shrinks.</summary>
    public float MinScale { get; init; } = 0.5f;

    public FontWeight Weight { get; init; } = FontWeight.ExtraBold;

    /// <summary>The colour that a text in this style starts with.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The outline's thickness as a share of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How far the shadow drops, as a share of the size.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color OutlineColor { get; init; } = Color.Black;

    public TextAlign Align { get; init; }
    public VerticalAlign VerticalAlign { get; init; }
    public bool Wrap { get; init; }

    /// <summary>
    /// Drawn among a crowd, as damage numbers are: its letters are pictures of their own, kept with the crowd's art,
    /// and not those of the same letters over the field.
    /// </summary>
    public bool Crowd { get; init; }

    /// <summary>Whether colour tags are obeyed. Off for whatever a player typed.</summary>
    public bool Rich { get; init; } = true;

    /// <summary>The distance between baselines as a share of the size.</summary>
    public float LineSpacing { get; init; } = 1.25f;
}
