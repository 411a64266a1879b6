namespace Threefold;

/// <summary>The home page's picture buttons. NAME has the icon "home/icons/NAME" and the caption "home_NAME".</summary>
internal static class HomeButton
{
    private const float SideWidth = 168;
    private const float SideHeight = 150;
    private const float PlateSide = 128;

    // A badge usually straddles its button's corner, but in a column of side buttons that would put it, at the
    // height of its pulse, over the descenders of the caption above. This far down it stays on the plate's corner.
    private const float SideBadgeDrop = 34;

    // And this far in from the button's side it stays on the plate, clear of the screen's edge in the right column.
    private const float SideBadgeInset = (SideWidth - PlateSide) / 2 + Theme.GapTiny;

    /// <summary>Something on sale, in the left column, with the badge that calls attention to it.</summary>
    public static PressButton Offer(string name, Action? onClick, Image? badge = null) =>
        Side(name, onClick, "home/plate_offer", badge);

    /// <summary>Something to collect or look at, in the right column, with its badge.</summary>
    public static PressButton Event(string name, Action? onClick, Image? badge = null) =>
        Side(name, onClick, "home/plate_event", badge);

    /// <summary>A large tile beside the play button.</summary>
    public static PressButton Action(string name, Action? onClick) =>
        Button(
                name,
                onClick,
                new Image(ButtonLook.Plain.Sprite).Stretch(new Insets(Top: Theme.GapLarge)),
                Icon(name, 136).Anchor(Align.Top),
                Caption(name).StretchX(Theme.GapSmall).Anchor(Align.Bottom, 0, Theme.Gap)
            )
            .Sized(216, 196);

    /// <summary>The icon alone.</summary>
    public static PressButton Bare(string name, Action onClick) => Button(name, onClick, Icon(name, 112));

    private static PressButton Side(string name, Action? onClick, string plate, Image? badge)
    {
        var button = Button(
                name,
                onClick,
                new Image(plate).Sized(PlateSide).Anchor(Align.Top, 0, -Theme.GapTiny),
                Icon(name, PlateSide - Theme.GapTiny).Anchor(Align.Top),
                Caption(name).StretchX().Anchor(Align.Bottom, 0, -Theme.GapTiny)
            )
            .Sized(SideWidth, SideHeight);
        return badge is null ? button : button.With(badge.Straddle(Align.TopRight, -SideBadgeInset, -SideBadgeDrop));
    }

    private static PressButton Button(string name, Action? onClick, params ReadOnlySpan<Node> look) =>
        Ui.Pressable(Ui.Literal(name).NodeName, onClick, look);

    private static Image Icon(string name, float side) => new Image($"home/icons/{name}").Sized(side);

    private static Label Caption(string name) => Ui.Text($"home_{name}", Theme.Small);
}
