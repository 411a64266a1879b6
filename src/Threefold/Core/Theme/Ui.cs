namespace Threefold;

/// <summary>The themed kit that screens are built from; docs/screens.md shows how. This file has the containers.</summary>
public static partial class Ui
{
    /// <summary>The template of a popup whose constructor builds its content and sets <c>popup</c>.</summary>
    public static Template<T> Popup<T>(Func<T> create)
        where T : PopupSingleton<T> =>
        new(
            typeof(T).Name,
            () =>
            {
                var screen = create();
                return Layer(screen.popup.Hidden()).Add(screen);
            }
        );

    /// <summary>An invisible rectangle that fills its parent, for children that anchor themselves.</summary>
    public static UiNode Layer(params ReadOnlySpan<Node> children) => new UiNode(nameof(Layer), children).Stretch();

    /// <summary>A whole page on the patterned backdrop, hiding and blocking what is behind it.</summary>
    public static UiNode Screen(params ReadOnlySpan<Node> children) =>
        Layer(children).Named(nameof(Screen)).Backed(new Image("ui/backdrop") { Fit = ImageFit.Cover }).Blocking();

    /// <summary>A dialog that only its own buttons close.</summary>
    public static Dialog Dialog(Words title, params ReadOnlySpan<Node> content) => new(title, onClose: null, content);

    /// <summary>A dialog with a button named "Close" in its corner.</summary>
    public static Dialog Dialog(Words title, Action onClose, params ReadOnlySpan<Node> content) =>
        new(title, onClose, content);

    public static Box Box(Surface surface, params ReadOnlySpan<Node> children) => new(surface, children);

    public static Box Panel(params ReadOnlySpan<Node> children) => Box(Surface.Panel, children).Spaced(Theme.Gap);

    public static Box Card(params ReadOnlySpan<Node> children) => Box(Surface.Card, children);

    public static Box DarkCard(params ReadOnlySpan<Node> children) => Box(Surface.DarkCard, children);

    public static Box Well(params ReadOnlySpan<Node> children) => Box(Surface.Well, children);

    /// <summary>As wide as its children, or as its slot when one of them is flexible or stretches.</summary>
    public static Row Row(params ReadOnlySpan<Node> children)
    {
        var row = new Row(children).Spaced(Theme.Gap);
        return row.Children.Any(child => Stretches(child) || child is UiNode { FlexWeight: > 0 })
            ? row.StretchX()
            : row;
    }

    /// <summary>As wide as its children, or as its slot when one of them stretches.</summary>
    public static Column Column(params ReadOnlySpan<Node> children)
    {
        var column = new Column(children).Spaced(Theme.GapSmall);
        return column.Children.Any(Stretches) ? column.StretchX() : column;
    }

    public static Grid Grid(int columns, params ReadOnlySpan<Node> children) =>
        new(columns, children) { Spacing = Theme.GapSmall };

    /// <summary>Takes all the room that its parent has left, unless it is given a size.</summary>
    public static ScrollView Scroll(UiNode content, Axis axis = Axis.Vertical) =>
        new ScrollView(content, axis).Stretch();

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static UiNode Spacer() => new UiNode(nameof(Spacer)).Flex();

    /// <summary>Dims and blocks everything behind it.</summary>
    public static Image Shade() => new Image(Theme.Shade).Named(nameof(Shade)).Stretch().Blocking();

    /// <summary>Swallows every tap, unseen, while it is active. It starts hidden.</summary>
    public static UiNode Blocker() => Layer().Named(nameof(Blocker)).Blocking().Hidden();

    private static bool Stretches(Node node) =>
        node is UiNode { IgnoresLayout: false } ui && ui.AnchorMin.X != ui.AnchorMax.X;
}
