namespace Threefold;

// Each button's node is named after its term or icon ("give_up" is "GiveUp"), which is how tests tap it.
public static partial class Ui
{
    private const float IconButtonSide = 112;
    private const float FieldHeight = 112;

    public static ThemedButton Button(
        Words caption,
        ButtonLook look = ButtonLook.Plain,
        Action? onClick = null,
        Sprite? icon = null
    ) => new(caption, look, onClick, icon);

    /// <summary>A square button that shows the glyph "ui/icons/<paramref name="glyph"/>".</summary>
    public static ThemedButton IconButton(
        string glyph,
        ButtonLook look = ButtonLook.Plain,
        Action? onClick = null,
        float side = IconButtonSide
    )
    {
        var button = new ThemedButton("", look, onClick, Glyph(glyph)).Named(Literal(glyph).NodeName);
        button.MakeSquare(side);
        return button;
    }

    /// <summary>With "" for a caption it shows the price alone and is named "Buy".</summary>
    public static CostButton CostButton(
        Words caption,
        Sprite currency,
        ButtonLook look = ButtonLook.Primary,
        Action? onClick = null
    ) => new(caption, currency, look, onClick);

    /// <summary>A button that is paid for by watching an advert.</summary>
    public static ThemedButton AdvertButton(Words caption, Action? onClick = null) =>
        Button(caption, ButtonLook.Confirm, onClick, Glyph("video"));

    public static PressButton CloseButton(Action? onClick) =>
        Pressable("Close", onClick, new Image("ui/round_danger"), Icon("close").At(0, 8));

    /// <summary>Makes any look, such as a card or a cell, a button that sinks and clicks.</summary>
    public static PressButton Pressable(string name, Action? onClick, params ReadOnlySpan<Node> look)
    {
        var button = new PressButton(name, onClick, look);
        return button.Body.Children.Any(Stretches) ? button.StretchX() : button;
    }

    /// <summary>The whole screen as a button, with a breathing hint at the bottom. Put it before what lies on top of it.</summary>
    public static Button TapToClose(Action onClick) =>
        TapToCloseArea(onClick).With(TapToCloseHint().Anchor(Align.Bottom, 0, 2 * Theme.GapHuge));

    /// <summary>The whole screen as a button, for a screen that shows <see cref="TapToCloseHint"/> where it fits.</summary>
    public static Button TapToCloseArea(Action onClick) =>
        new Button((Action)AudioManager.PlayUiClick + onClick).Named(nameof(TapToClose)).Stretch();

    /// <summary>The breathing words that say a tap closes the screen.</summary>
    public static Label TapToCloseHint()
    {
        const float BreathSeconds = 0.8f;
        return Text("tap_to_close")
            .Named(nameof(TapToCloseHint))
            .WhileActive(label => label.TweenOpacity(0.45f, BreathSeconds).From(1).Eased(Ease.InOutSine).Yoyo());
    }

    public static Tab Tab(Words caption, Action? onClick = null) => new(caption, onClick);

    public static TabBar Tabs(Action<int> onSelect, params IEnumerable<Words> captions) => new(onSelect, captions);

    public static Switch Switch(string name, bool isOn, Action<bool>? onChange = null) => new(name, isOn, onChange);

    public static Slider Slider(float value = 0, Action<float>? onChange = null)
    {
        var track = new Image("ui/bar_track").StretchX(-5);
        var fill = new Image("ui/bar_fill").Tinted(Theme.Yellow).StretchX();
        var slider = new Slider(track, fill, new Image("ui/knob")) { Value = value };
        slider.ValueChanged += onChange;
        return slider.StretchX(Theme.GapLarge).Tall(Theme.SmallButtonHeight);
    }

    /// <param name="hint">Shown while the field is empty.</param>
    public static TextInput TextField(string name, Words hint) =>
        new TextInput(
            Text("", Theme.CardHeading),
            Text(hint, Theme.CardBody).Faded(0.6f),
            (Theme.GapLarge, Theme.GapSmall)
        )
            .Named(name)
            .Backed(new Image("ui/field"))
            .StretchX()
            .Tall(FieldHeight);

    /// <summary>The size for list rows and cards.</summary>
    public static T Small<T>(this T button)
        where T : ThemedButton
    {
        button.MakeSmall();
        return button;
    }

    /// <summary>Puts a badge on the button's corner, and keeps the caption and the price clear of it.</summary>
    public static T WithBadge<T>(this T button, UiNode badge)
        where T : ThemedButton
    {
        button.MakeRoomForBadge();
        return button.With(badge);
    }

    /// <summary>Leaves out the click, for a button whose action plays its own sound.</summary>
    public static T Silenced<T>(this T button)
        where T : PressButton
    {
        button.Silent = true;
        return button;
    }
}
