namespace Threefold;

/// <summary>The thick coloured button: an icon, a caption or both on a background that can be swapped.</summary>
public class ThemedButton : PressButton
{
    private const float MinWidth = 320;
    private const float SmallMinWidth = 200;

    // The lip and the shadow lie under the face, so its middle is above the button's.
    private static readonly Insets FacePadding = new(Theme.GapLarge, 0, Theme.GapLarge, 13);

    private readonly UiNode strut = new UiNode().Sized(MinWidth, Theme.ButtonHeight);
    private Sprite? enabledSprite;
    private bool badged;

    public ThemedButton(Words caption, ButtonLook look, Action? onClick, Sprite? icon = null)
        : base(caption.NodeName, onClick)
    {
        Look = look;
        Icon = new Image(icon) { Active = icon is not null }.Sized(Theme.IconSize + Theme.GapTiny);
        Caption = caption.ToLabel(Theme.Caption with { Size = 46 });
        Face = new Row(Icon, Caption).Spaced(Theme.GapSmall).Padded(FacePadding).Stretch();
        Body.Backed(Background).With(strut, Face);
    }

    /// <summary>Its sprite may be set directly, in place of <see cref="Look"/>.</summary>
    public Image Background { get; } = new();

    public Row Face { get; }
    public Image Icon { get; }
    public Label Caption { get; }

    /// <summary>A button that is not interactable is grey whatever its look.</summary>
    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            if (Interactable)
                Background.Sprite = value.Sprite;
            else
                enabledSprite = value.Sprite;
        }
    }

    /// <summary>Shrinks to the size for list rows and cards.</summary>
    internal void MakeSmall()
    {
        const float SmallDetail = 0.8f;
        strut.Sized(SmallMinWidth, Theme.SmallButtonHeight);
        Background.DetailScale = SmallDetail;
        Face.Spaced(Theme.GapTiny).Padded(new Insets(Theme.Gap, 0, Theme.Gap, FacePadding.Bottom * SmallDetail));
        if (badged)
            MakeRoomForBadge();
        foreach (var child in Face.Children)
        {
            if (child is Label label)
                label.Style = label.Style with { Size = label.Style.Size * SmallDetail };
            else if (child is Image image)
                image.Sized(Theme.IconSize * SmallDetail);
        }
    }

    /// <summary>
    /// Widens the face's right margin past the badge on the corner: the end of a caption, and the marks above its
    /// letters, would lie under it.
    /// </summary>
    internal void MakeRoomForBadge()
    {
        badged = true;
        Face.Padding = Face.Padding with { Right = Math.Max(Face.Padding.Right, Ui.BadgeReach + Theme.GapTiny) };
    }

    /// <summary>Leaves only the icon, on a square.</summary>
    internal void MakeSquare(float side)
    {
        strut.Sized(0);
        Caption.Active = false;
        Background.DetailScale = Math.Min(1, side / Theme.ButtonHeight);
        Face.Padding = new Insets(Bottom: FacePadding.Bottom * Background.DetailScale);
        Icon.Sized(side * 0.6f);
        this.Sized(side, side + Theme.GapTiny);
    }

    protected override void OnInteractableChanged()
    {
        base.OnInteractableChanged();
        var grey = ButtonLook.Unavailable.Sprite;
        if (!Interactable)
            (enabledSprite, Background.Sprite) = (Background.Sprite, grey);
        else if (Background.Sprite == grey)
            Background.Sprite = enabledSprite;
    }
}
