namespace Threefold;

/// <summary>A shade over the whole screen, and on it a panel with a ribbon title that grows to hold its content.</summary>
public sealed class Dialog : UiNode
{
    // Clears the half of the ribbon that hangs into the panel.
    private const float TopPadding = 104;
    private const float RibbonWidth = 720;

    public Dialog(Words title, Action? onClose, params ReadOnlySpan<Node> content)
        : base(nameof(Dialog))
    {
        Panel = new Box(Surface.Panel, content).Spaced(Theme.Gap).Wide(Theme.DialogWidth).Blocking();
        Panel.Padding = Panel.Padding with { Top = TopPadding };
        Ribbon = Panel.AddChild(new Ribbon(title).Wide(RibbonWidth).Floating().Straddle(Align.Top, 0, 0));
        CloseButton = Panel.AddChild(Ui.CloseButton(onClose).Floating().Straddle(Align.TopRight, -36, -20));
        CloseButton.Active = onClose is not null;
        this.Stretch().With(Shade, Panel);
    }

    public Image Shade { get; } = Ui.Shade();

    /// <summary>The column of content, and what a popup scales in. Give it a height to hold a flexible list.</summary>
    public Box Panel { get; }

    public Ribbon Ribbon { get; }
    public Label Title => Ribbon.Caption;
    public PressButton CloseButton { get; }
}
