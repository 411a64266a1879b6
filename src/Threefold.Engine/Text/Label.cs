namespace Threefold.Engine;

/// <summary>A text in the user interface. It asks for the room it needs, and wraps or shrinks when it gets less.</summary>
public class Label : Graphic
{
    private string text;
    private TextStyle style;
    private TermBinding? binding;
    private TextLayout? layout;
    private Vector2 layoutBox;

    public Label(string text = "", TextStyle? style = null)
        : base(nameof(Label))
    {
        this.text = text;
        this.style = style ?? TextStyle.Default;
        Color = this.style.Color;
    }

    /// <summary>Setting a text ends the binding to a <see cref="Term"/>.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set
        {
            Term = null;
            Show(value ?? "");
        }
    }

    /// <summary>The term whose text is shown, in whatever language is current.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            if (value is null)
                return;
            binding ??= Add(new TermBinding(this));
            Translate();
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            if (value.Color != style.Color)
                Color = value.Color;
            style = value;
            Invalidate();
        }
    }

    /// <summary>Whether colour tags are obeyed. Switch it off for whatever a player typed.</summary>
    public bool Rich
    {
        get => style.Rich;
        set => Style = style with { Rich = value };
    }

    /// <summary>How many characters are drawn. The rest keep their places, so a typewriter does not rewrap.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => ShapedText.Get(text, style).CharacterCount;

    /// <summary>The text as it is fitted into the label's present size.</summary>
    public TextLayout Layout
    {
        get
        {
            var box = Size;
            if (layout is null || box != layoutBox)
                (layout, layoutBox) = (new TextLayout(text, style, box), box);
            return layout;
        }
    }

    /// <summary>The text sticks out of the label even at its smallest size.</summary>
    public bool IsClipped => Layout.IsClipped;

    public bool LacksGlyph => Layout.LacksGlyph;

    protected internal override bool CanShrink => true;

    protected override Vector2 Measure(float? width)
    {
        // A text that shrinks rather than wraps keeps its height, so that its neighbours stay in line.
        float room = style.Wrap && width is { } given ? given : float.PositiveInfinity;
        return new TextLayout(text, style, new Vector2(room, float.PositiveInfinity)).Size;
    }

    protected override void Draw(UiPainter painter, Color tint) =>
        Layout.Draw(painter.List, painter.Matrix, Rect, tint, VisibleCharacters);

    private void Translate()
    {
        if (Term is not null)
            Show(Localization.Get(Term));
    }

    private void Show(string value)
    {
        if (value == text)
            return;
        text = value;
        Invalidate();
    }

    private void Invalidate()
    {
        layout = null;
        InvalidateLayout();
    }

    /// <summary>
    /// Listens from the label's creation to its destruction, so that a pooled label shown again and again does not
    /// join and leave the listeners each time; a change while it is hidden is caught up when it shows.
    /// </summary>
    private sealed class TermBinding(Label label) : Component
    {
        private readonly Action translate = label.Translate;

        protected override void OnCreate() => Localization.Changed += translate;

        protected override void OnEnable() => label.Translate();

        protected override void OnDestroy() => Localization.Changed -= translate;
    }
}
