namespace Threefold;

// Labels, and how they are aligned.
public static partial class Ui
{
    /// <summary>Words that are not a term: a number, a name, a text already translated.</summary>
    public static Words Literal(string text) => new(text, IsTerm: false);

    /// <summary>A label in <see cref="Theme.Caption"/> or the given style. Pass "" for one that the screen fills in.</summary>
    public static Label Text(Words words, TextStyle? style = null) => words.ToLabel(style ?? Theme.Caption);

    public static Label Heading(Words words) => Text(words, Theme.Heading);

    /// <summary>Running text on a dark panel.</summary>
    public static Label Paragraph(Words words) => Text(words, Theme.Body);

    public static Label Note(Words words) => Text(words, Theme.Note);

    public static Ribbon Ribbon(Words title, RibbonLook look = RibbonLook.Blue) => new(title, look);

    /// <summary>A heading between two fading lines, to open a section of a page.</summary>
    public static Row Section(Words words) => Row(Divider(), Text(words), Divider());

    /// <summary>Starts the lines, and the label in its column, at the left.</summary>
    public static Label Left(this Label label) => label.Sided(TextAlign.Left, Align.Left);

    public static Label Right(this Label label) => label.Sided(TextAlign.Right, Align.Right);

    public static Label Wrapped(this Label label)
    {
        label.Style = label.Style with { Wrap = true };
        return label;
    }

    /// <summary>For what a player typed: colour tags are shown, not obeyed.</summary>
    public static Label Verbatim(this Label label)
    {
        label.Rich = false;
        return label;
    }

    private static Label Sided(this Label label, TextAlign lines, Align side)
    {
        label.Style = label.Style with { Align = lines };
        return label.Dock is null ? label.Anchor(side) : label;
    }
}
