namespace Threefold;

/// <summary>A progress bar with room for a caption, as wide as its slot until it is given a width.</summary>
public sealed class Bar : UiNode
{
    private const float ArtHeight = 44;
    private const float Rim = 5;

    public Bar(Color color, float height = ArtHeight)
        : base(nameof(Bar))
    {
        float detail = height / ArtHeight;
        Track = new Image("ui/bar_track") { DetailScale = detail }.Stretch();
        Filling = new Image("ui/bar_fill") { DetailScale = detail, Fill = 0 }
            .Tinted(color)
            .Stretch(Rim * detail);
        Caption = new Label("", Theme.Small).StretchX(Theme.GapSmall);
        this.StretchX().Tall(height).With(Track, Filling, Caption);
    }

    public Image Track { get; }
    public Image Filling { get; }
    public Label Caption { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Filling.Fill;
        set => Filling.Fill = value;
    }

    /// <summary>Fills to the share and reads "3/10".</summary>
    public Bar Show(long current, long goal)
    {
        Value = goal > 0 ? (float)current / goal : 1;
        Caption.Text = $"{current}/{goal}";
        return this;
    }
}
