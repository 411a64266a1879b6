/*
 * Shows the squad's level and experience. UpdateLevelProgress sets the text and the fill and
 * restarts a blink, which OnFrame fades out. From PlayEffectLevelUp to StopEffectLevelUp a routine
 * keeps the blink going and the bar full; a non-null waitLevelUpTask marks that state.
 */
namespace Threefold;

/// <summary>The squad's level and its progress to the next. It blinks at every gain and stays full through a level-up.</summary>
public sealed class PanelExpBar : Component
{
    private const float durationBlink = 0.3f;
    private const float targetFlash = 0.8f;
    private const float originFlash = 0;
    private const float LevelUpBlinkSeconds = 0.2f;
    private const float BarHeight = 60;

    private readonly Image levelProgress;
    private readonly Label levelText;
    private float _timeBlink = durationBlink;
    private float avgframeTime = 0.015f;
    private float _cacheProgress;
    /// <summary>
    /// No level is -1, so the first update writes the text.
    /// </summary>
    private int shownLevel = -1;
    private Routine? waitLevelUpTask;

    public PanelExpBar()
    {
        var bar = Ui.Bar(Theme.Green, height: BarHeight).StretchX(Theme.GapHuge, 0);
        (levelProgress, levelText) = (bar.Filling, bar.Caption);
        levelText.Style = Theme.Small with { Size = 38 };
        View = new UiNode("ExpBar", bar, new Image("hud/level_badge").Sized(92).Anchor(Align.Left))
            .StretchX(Theme.Gap)
            .Tall(84)
            .With(this);
        // A total of 1 keeps the first division from being 0 by 0.
        UpdateLevelProgress(1, 0, 1);
    }

    public UiNode View { get; }

    public void UpdateLevelProgress(int level, float currentExp, float totalExp)
    {
        if (level != shownLevel)
            levelText.Text = $"{ScriptLocalization.Language.level} {shownLevel = level}";
        // Stored even during a level-up: 30 of 120 gives 0.25, which StopEffectLevelUp then shows.
        _cacheProgress = currentExp / totalExp;
        if (waitLevelUpTask is not null)
            return;
        levelProgress.Fill = _cacheProgress;
        _timeBlink = 0;
    }

    public void PlayEffectLevelUp()
    {
        waitLevelUpTask?.Stop();
        waitLevelUpTask = StartRoutine(KeepBlinking());
        levelProgress.Fill = 1;
    }

    public void StopEffectLevelUp()
    {
        waitLevelUpTask?.Stop();
        waitLevelUpTask = null;
        levelProgress.Fill = _cacheProgress;
    }

    protected override void OnFrame()
    {
        if (_timeBlink >= durationBlink)
            return;
        // The last running frame's length carries the blink on through a pause.
        if (Time.Delta > 0)
            avgframeTime = Time.Delta;
        _timeBlink += avgframeTime;
        // Halfway, at 0.15 seconds, the flash is 0.4; the cap ends it at exactly 0.
        levelProgress.Flash = float.Lerp(targetFlash, originFlash, Math.Min(_timeBlink / durationBlink, 1));
    }

    private IEnumerable<Wait> KeepBlinking()
    {
        while (true)
        {
            // Comes every 0.2 seconds, before the 0.3 of a blink are over, so the flash never
            // fades out fully.
            _timeBlink = 0;
            yield return Wait.RealSeconds(LevelUpBlinkSeconds);
        }
    }
}
