namespace Threefold;

/// <summary>
/// What the passive lines of the hero screens share: a plate, a text that is bright once reached, and a shine that
/// sweeps over a reached one.
/// </summary>
public abstract class PassiveRow : UiNode
{
    protected const float Dimmed = 0.5f;

    protected PassiveRow(string name, float height)
        : base(name)
    {
        Background = new Image("ui/rounded").Tinted(Theme.IndigoLight).Stretch();
        Text = Ui.Text("", Theme.Body with { Size = 34, Wrap = false }).Left();
        Shine = new ShineEffect(this);
        this.StretchX().Tall(height).Masked().With(Background, Shine.Bar);
    }

    public Image Background { get; }
    public Label Text { get; }
    public ShineEffect Shine { get; }

    protected void Brighten(bool reached)
    {
        float x = reached ? 1 : Dimmed;
        var brightness = new Color(x, x, x, 1);
        Text.Color = brightness;
        Background.Color = Theme.IndigoLight * brightness;
        Background.Active = true;
        Shine.Bar.Active = reached;
    }
}

/// <summary>A bar of light that crosses its row again and again.</summary>
public sealed class ShineEffect(UiNode row)
{
    public float startPos = -600;
    public float endPos = 1300;
    public float duration = 2.5f;

    /// <summary>A slanted band as tall as the row, brightest along its middle.</summary>
    public Image Bar { get; } =
        new Image("ui/shine")
        {
            Additive = true,
            Fit = ImageFit.Stretch,
            LocalRotation = -20,
        }
            .Tinted(Color.White.WithAlpha(0.3f))
            .Sized(90, 200)
            .Floating();

    public void ShinyEffect()
    {
        Bar.KillTweens();
        Bar.TweenAnchoredX(endPos - row.Size.X / 2, duration).From(startPos).Eased(Ease.InOutCubic).Delay(1).Loop();
    }

    public void InitShineEffect()
    {
        Bar.KillTweens();
        Bar.AnchoredPosition = Bar.AnchoredPosition with { X = startPos };
    }
}

/// <summary>The ascension popup's line: the passive that the next step unlocks.</summary>
public sealed class PassiveContent : PassiveRow
{
    private const float timeFadeItem = 0.25f;
    private const float Drop = 200;

    public PassiveContent()
        : base(nameof(PassiveContent), 110) => this.With(Text.StretchX(Theme.Gap));

    public void SetView(bool isUnlock, int id, string passiveContent)
    {
        Brighten(isUnlock);
        Text.Text = passiveContent;
    }

    public void InitView()
    {
        this.KillTweens();
        Text.Text = "";
        Opacity = 0;
        Text.AnchoredPosition = new Vector2(0, -Drop);
        Shine.InitShineEffect();
    }

    public void Show()
    {
        this.TweenOpacity(1, timeFadeItem);
        Text.TweenAnchoredY(0, timeFadeItem).From(-Drop).Eased(Ease.OutCubic).Delay(0.1f).OnComplete(Shine.ShinyEffect);
    }
}

/// <summary>A row of the hero detail's list of passives, with the medal of its step.</summary>
public sealed class CharacterPassiveContentItem : PassiveRow
{
    private const float timeScaleItem = 0.1f;
    private const float timeFadeItem = 0.25f;
    private const float scaleDelayItemTime = 15;
    private const float scaleItem = 1.2f;
    private const float delayItemTimeDefault = 0.2f;
    private const float TextX = 120;

    private readonly LevelMedal medal = new(76);
    private readonly DynamicText textHolder;
    private int index;

    public CharacterPassiveContentItem(float height)
        : base("Cell", height)
    {
        textHolder = new DynamicText("Words", Text).Stretch(new Insets(TextX, 0, Theme.Gap, 0));
        this.With(medal.Anchor(Align.Left, Theme.GapSmall + 4, 0), textHolder);
    }

    public void SetView(int id, int rarityID, string passiveContent, Color passiveIconColor)
    {
        index = id;
        Brighten(rarityID >= id);
        Text.Text = passiveContent;
        medal.SetLevel(id);
        medal.Opacity = rarityID >= id ? 1 : 0.6f;
    }

    /// <summary>The entrance: the medal pops, then the text rises, each row a little after the one above.</summary>
    public void Show()
    {
        float delay = delayItemTimeDefault + index / scaleDelayItemTime;
        medal.KillTweens();
        Text.KillTweens();
        medal.Opacity = Text.Opacity = 0;
        medal.TweenOpacity(1, timeFadeItem).Delay(delay);
        new Sequence(medal)
            .Rest(delay)
            .Then(medal.TweenScale(scaleItem, timeScaleItem).Eased(Ease.OutQuad))
            .Then(medal.TweenScale(1, timeScaleItem));
        Text.TweenOpacity(1, timeFadeItem).Delay(delay + timeScaleItem);
        Text.TweenAnchoredY(0, timeFadeItem).From(-200).Eased(Ease.OutCubic).Delay(delay + timeScaleItem);
        Shine.ShinyEffect();
        textHolder.Play();
    }
}
