namespace Threefold;

/// <summary>The band of hazard tape across the screen that announces a huge wave or a boss.</summary>
public sealed class WaveWarning : UiNode
{
    private const float BandHeight = 200;

    /// <summary>Below the squad: above it is the spot where a boss lands while the banner is still up.</summary>
    private const float BandDrop = 320;
    private const float GlyphSize = 104;
    private const float UnrollSeconds = 0.25f;
    private const float BeatSeconds = 0.4f;

    /// <summary>How much the line swells on each beat: its words and glyphs stay on the screen at that size.</summary>
    public const float BeatScale = 1.06f;

    private readonly Image band;
    private readonly Image[] glyphs = [Ui.Icon("warning", GlyphSize), Ui.Icon("warning", GlyphSize)];
    private readonly Label warningText = Ui.Text("", Theme.Title);

    public WaveWarning()
        : base("Warning")
    {
        band = new Image(Sprite.Load("battle/warning_wave")).Stretch();
        var line = Ui.Row(glyphs[0], warningText, glyphs[1]).Anchor(Align.Center);
        line.WhileActive(node => node.TweenScale(BeatScale, BeatSeconds).From(1).Eased(Ease.InOutSine).Yoyo());
        this.With(band, line).Sized(Screen.Width, BandHeight).Anchor(Align.Center, 0, -BandDrop).Hidden();
        this.WhileActive(node => node.TweenScale(1, UnrollSeconds).From(new Vector2(1, 0)).Eased(Ease.OutBack));
    }

    public string Text => warningText.Text;

    public void Show(string term, bool boss)
    {
        warningText.Term = term;
        band.Sprite = Sprite.Load(boss ? "battle/warning_boss" : "battle/warning_wave");
        foreach (var glyph in glyphs)
            glyph.Sprite = Ui.Glyph(boss ? "skull" : "warning");
        Active = true;
    }
}
