namespace Threefold;

/// <summary>A hero's ascension medal: a border that changes every three steps, with the step written on it.</summary>
public sealed class LevelMedal : UiNode
{
    private const int StepsPerBorder = 3;

    private readonly Image border;
    private readonly Label text;
    private readonly Image darkOverlay;

    public LevelMedal(float side = 120)
        : base(nameof(LevelMedal))
    {
        border = new Image(MainmenuData.Current.medalBorders[0]).Stretch();
        text = new Label("", Theme.Caption with { Size = Math.Max(30, side * 0.36f) }).At(0, side * 0.02f);
        darkOverlay = new Image("ui/circle").Tinted(Color.Black).Stretch(side * 0.2f).Hidden();
        this.Sized(side).With(border, darkOverlay, text);
    }

    /// <summary>Levels 0 to 3 use the first border, 4 to 6 the second, and so on; past the last nothing changes.</summary>
    public void SetLevel(int level)
    {
        if (level < 0)
            return;
        int index = (level - 1) / StepsPerBorder;
        var borders = MainmenuData.Current.medalBorders;
        if (index < 0 || index >= borders.Length)
            return;
        border.Sprite = borders[index];
        text.Text = $"{level}";
    }

    /// <summary>Ready to show itself: see-through, large and dark.</summary>
    public void InitView()
    {
        this.KillTweens();
        darkOverlay.KillTweens();
        Opacity = 0;
        LocalScale = new Vector2(6, 6);
        darkOverlay.Active = true;
        darkOverlay.Color = Color.Black;
    }

    public void ShowView()
    {
        this.TweenOpacity(1, 0.3f);
        darkOverlay.TweenColor(Color.Black.WithAlpha(0), 0.3f);
        this.TweenScale(2, 0.1f).Eased(Ease.Linear).Delay(0.2f);
    }
}
