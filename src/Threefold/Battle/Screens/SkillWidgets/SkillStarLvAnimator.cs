/*
 * Keeps one row of star images with a burst effect at the place of each, and animates them by two
 * values, nextLevel and isMax. InitStarLevelData stores both, so it has to run before the
 * animations, which find their stars through Shown and Pulsing. The looping pulses are kept in
 * tweenFade, and the methods that reset or close the row stop them first.
 */
namespace Threefold;

/// <summary>A skill's level stars. Those that a pick would win pulse, and are stamped in when it is picked.</summary>
public sealed class SkillStarLvAnimator : UiNode
{
    private const float StarSide = 50;
    private const float StarPitch = 44;
    private const float firstScale = 0.5f;
    private const float delayBetweebItem = 0.1f;
    private const float AppearSeconds = 0.2f;
    private const float PulseSeconds = 0.35f;
    private const float PulseAlpha = 0.4f;
    private const float StampFadeSeconds = 0.3f;
    private const float StampScale = 6;

    private readonly Image[] imgStars = new Image[BaseSkill.MAX_LEVEL];
    private readonly UiNode[] fxLevelUp = new UiNode[BaseSkill.MAX_LEVEL];
    private readonly List<Tween> tweenFade = [];
    private int nextLevel;

    public SkillStarLvAnimator()
        : base("Stars")
    {
        for (int i = 0; i < imgStars.Length; i++)
        {
            // Centres the row on x = 0. Dividing by 2f keeps the half step of an even count: four
            // stars would stand at -66, -22, 22 and 66.
            float x = (i - (imgStars.Length - 1) / 2f) * StarPitch;
            imgStars[i] = new Image().Named($"Star{i}").Sized(StarSide).At(x, 0);
            fxLevelUp[i] = Ui.Effect("ui_burst", zoom: 60).At(x, 0).Hidden();
        }
        this.With(fxLevelUp).With(imgStars);
    }

    /// <summary>The row is an evolved skill's: every star shows, and every star pulses.</summary>
    public bool isMax { get; private set; }

    private int Shown => isMax ? imgStars.Length : nextLevel;

    /// <summary>
    /// Indices of the stars that the pick would win. With nextLevel 3 the stars 0 to 2 show and
    /// only index 2 pulses.
    /// </summary>
    private IEnumerable<int> Pulsing => Enumerable.Range(0, Shown).TakeLast(isMax ? Shown : 1);

    public void InitAnimation()
    {
        ClearAnimation();
        foreach (var star in imgStars)
        {
            // A tween still running would write over the scale and alpha set next.
            star.KillTweens();
            star.Scaled(firstScale).Alpha = 0;
        }
    }

    public void InitStarLevelData(int nextLevel, bool isMax)
    {
        (this.nextLevel, this.isMax) = (nextLevel, isMax);
        for (int i = 0; i < imgStars.Length; i++)
        {
            imgStars[i].Active = i < Shown;
            imgStars[i].Sprite = Sprite.Load(isMax ? "screens/cards/star_evolved" : "ui/star");
            fxLevelUp[i].Active = false;
        }
    }

    public void ShowStarsAnim()
    {
        for (int i = 0; i < Shown; i++)
        {
            imgStars[i].TweenOpacity(1, AppearSeconds).From(0).Eased(Ease.Linear).Delay(delayBetweebItem * i);
            imgStars[i].TweenScale(1, AppearSeconds).Eased(Ease.Linear).Delay(delayBetweebItem * i);
            // The entrance fades opacity, but InitAnimation has set alpha to 0, so alpha must
            // return to 1 for the star to be seen.
            imgStars[i].Alpha = 1;
        }
        foreach (var (k, i) in Pulsing.Index())
        {
            var pulse = imgStars[i].TweenAlpha(PulseAlpha, PulseSeconds).From(1).Eased(Ease.Linear);
            // k counts among the pulsing stars, not along the row, so a lone pulse waits 0.1 s
            // whichever star it is on.
            tweenFade.Add(pulse.Yoyo().Delay(delayBetweebItem * (k + 1)));
        }
    }

    public void ClearAnimation()
    {
        tweenFade.ForEach(pulse => pulse.Kill());
        tweenFade.Clear();
    }

    public void CloseStarsAnim(float duration)
    {
        ClearAnimation();
        foreach (var star in imgStars)
        {
            star.KillTweens();
            star.TweenAlpha(0, duration);
            star.TweenScale(0, duration);
        }
    }

    public void CloseSelectedStarAnim()
    {
        // Pulses go first, as they drive the same alpha. Only the stars to be won are blanked;
        // those already earned stay for ShowSelectedStarAnim to stamp beside.
        ClearAnimation();
        foreach (int i in Pulsing)
            imgStars[i].Alpha = 0;
    }

    public void ShowSelectedStarAnim()
    {
        foreach (var (k, i) in Pulsing.Index())
        {
            float delay = delayBetweebItem * k;
            imgStars[i]
                .TweenAlpha(1, StampFadeSeconds)
                .From(0)
                .Eased(Ease.Linear)
                .Delay(delay)
                .OnStart(() => SoundController.Current.PlaySound(GameplaySound.SelectSkillUpgrade));
            // Shrinks from six times the size to normal in 0.2 s, each star 0.1 s after the one
            // before.
            imgStars[i].TweenScale(1, AppearSeconds).From(StampScale).Delay(delay);
            fxLevelUp[i].Active = true;
        }
    }
}
