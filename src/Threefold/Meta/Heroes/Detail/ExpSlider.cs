namespace Threefold;

/// <summary>The level-up popup's experience bar: where the hero stands, and how far the chosen books would take them.</summary>
public sealed class ExpSlider : UiNode
{
    private const float BarHeight = 60;
    private const float Rim = 5 * BarHeight / 44;

    private readonly Image fullBar;
    private readonly Image currentExp;

    public ExpSlider()
        : base(nameof(ExpSlider))
    {
        Bar = Ui.Bar(Theme.Yellow, height: BarHeight).StretchX();
        fullBar = new Image("ui/bar_fill") { DetailScale = BarHeight / 44 }
            .Tinted(Theme.Green.WithAlpha(0.45f))
            .Stretch(Rim)
            .Hidden();
        currentExp = new Image("ui/bar_fill") { DetailScale = BarHeight / 44, Fill = 0 }
            .Tinted(Theme.Blue)
            .Stretch(Rim);
        Bar.AddChild(fullBar);
        Bar.AddChild(currentExp);
        Bar.Caption.MoveToFront();
        this.StretchX().Tall(BarHeight).With(Bar);
    }

    public Bar Bar { get; }

    /// <summary>The gain that the chosen books would bring, shown while some are chosen.</summary>
    public Image Light => Bar.Filling;

    public void SetSlider(int value, int minValue, int maxValue, bool reachCurrentLevel, bool needUpdateCurrentExpBar)
    {
        Bar.Show(value - minValue, Math.Max(0, maxValue - minValue));
        fullBar.Active = reachCurrentLevel;
        currentExp.Active = !reachCurrentLevel;
        if (needUpdateCurrentExpBar)
            currentExp.Fill = maxValue > 0 ? Math.Clamp((float)value / maxValue, 0, 1) : 0;
        Log.Info($"Set slider {reachCurrentLevel}");
    }
}
