/*
 * Puts a boss's name and health where the clock stands. Initialize clears what an earlier boss
 * left, shows the banner, hands the bar to the enemy and starts Entrance, which fades the banner
 * in, fills the bar and flashes it. Hide gives the place back to the clock.
 */
namespace Threefold;

/// <summary>The living boss's name and health, in the place of the clock, which stands while it lives.</summary>
public sealed class BossTittle : Component
{
    private const float fadeTime = 0.4f;
    private const float fillTime = 1.2f;
    private const float PunchScale = 0.1f;
    private const float PunchSeconds = 0.5f;
    private const float FullFlash = 0.6f;
    private const float FlashSeconds = 0.2f;

    private readonly Label bossNameText = Ui.Text("");
    private readonly UIHPprogress hpProgress;
    private readonly UiNode clock;

    public BossTittle(UiNode clock)
    {
        this.clock = clock;
        var bar = Ui.Bar(Theme.Red, height: 52).StretchX(Theme.GapHuge + Theme.GapTiny, 0).Anchor(Align.Bottom);
        hpProgress = bar.Add(new UIHPprogress(bar.Filling));
        View = new UiNode(
            "BossBar",
            bossNameText.Anchor(Align.TopLeft, 120, 0),
            bar,
            new Image("hud/boss_badge").Sized(132).Anchor(Align.BottomLeft, -Theme.GapSmall, -Theme.Gap)
        )
            .Sized(670, 110)
            .Hidden()
            .With(this);
    }

    public UiNode View { get; }

    /// <summary>Shows the banner and lends its bar to the boss, whose wounds then empty it.</summary>
    public BossTittle Initialize(EnemyUnit enemyUnit)
    {
        Hide();
        (View.Active, clock.Opacity) = (true, 0);
        bossNameText.Text = enemyUnit.DisplayName;
        enemyUnit.InitHpBar(hpProgress);
        StartRoutine(Entrance());
        return this;
    }

    public void Hide()
    {
        // The filling tween belongs to this component, the fade and the punch to the view, so both
        // need stopping. Completing the view's tweens keeps it from staying half faded or scaled.
        this.KillTweens();
        View.KillTweens(complete: true);
        (View.Active, clock.Opacity) = (false, 1);
    }

    /// <summary>
    /// Runs on game time, so a pause holds it: 0.4 seconds of fading, 1.2 of filling and 0.2 of
    /// flash.
    /// </summary>
    private IEnumerable<Wait> Entrance()
    {
        View.TweenOpacity(1, fadeTime).From(0).GameTime();
        hpProgress.SetFloatHpProgress(0);
        hpProgress.SetAmount(0);
        yield return Wait.GameSeconds(fadeTime);
        // Registered under this component so that Hide can find and stop it.
        yield return Wait.For(Tweens.To(this, hpProgress.getAmount, hpProgress.SetAmount, 1, fillTime).GameTime());

        View.PunchScale(PunchScale, PunchSeconds, swingsPerSecond: 4).GameTime();
        hpProgress.SetFloatHpProgress(FullFlash);
        yield return Wait.GameSeconds(FlashSeconds);
        hpProgress.SetFloatHpProgress(0);
    }
}
