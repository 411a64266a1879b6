/*
 * Animates one rating text by hand: it slides in from the side, moves along as newer texts push
 * it, and slides out again. ShowItem resets the state, UpdateProgress advances it, and Place turns
 * the timers into position and opacity. Once IsGone is true the text has slid out, and ResetData
 * hides it.
 */
namespace Threefold;

/// <summary>One kill rating. There can be a new one in every frame, so it moves itself and makes no tweens.</summary>
public sealed class ItemPerfectKillText
{
    private const float timeExist = 0.45f;
    private const float AgeOfAPush = 0.045f;
    private const float timeMoveDown = 0.08f;
    private const float SlideSeconds = 0.15f;
    private const float SlideDistance = 150;

    private readonly Label text = Ui.Text("", Theme.Small with { Size = 36 });
    private float _timeMoveDown;
    private float _timeExist;
    private float startPosY;
    private float targetPosY;
    private float y;
    private float secondsShown;
    private float secondsHiding;

    public ItemPerfectKillText(Node panel) => panel.AddChild(text.Sized(ComboNamePanel.Width, 44).Hidden());

    public bool IsGone => secondsHiding >= SlideSeconds;

    public void ShowItem(string term, Color color)
    {
        (text.Term, text.Color, text.Active) = (term, color, true);
        // Starting at the full move time marks the move as finished, so the text rests at 0 until
        // a push.
        _timeMoveDown = timeMoveDown;
        _timeExist = startPosY = targetPosY = secondsShown = secondsHiding = 0;
        Place();
    }

    /// <summary>Makes room for a newer text, and brings this one's end nearer.</summary>
    public void Push(float amount)
    {
        (startPosY, _timeMoveDown) = (y, 0);
        // Pushes add up on the target, while the move restarts from the height reached so far.
        // Five pushes use up 0.225 of the 0.45 seconds of life.
        targetPosY += amount;
        _timeExist += AgeOfAPush;
    }

    public void UpdateProgress()
    {
        // Moving and ageing follow Time.Delta, but both slides follow Time.RealDelta.
        _timeMoveDown += Time.Delta;
        secondsShown += Time.RealDelta;
        if (_timeExist <= timeExist)
            _timeExist += Time.Delta;
        else
            secondsHiding += Time.RealDelta;
        Place();
    }

    public void ResetData() => text.Active = false;

    private void Place()
    {
        float slidIn = Ease.OutBack.At(MathX.Clamp01(secondsShown / SlideSeconds));
        float slidOut = Ease.InBack.At(MathX.Clamp01(secondsHiding / SlideSeconds));
        y = MathX.Lerp(startPosY, targetPosY, _timeMoveDown / timeMoveDown);
        text.AnchoredPosition = new Vector2(SlideDistance * (1 - slidIn + slidOut), y);
        // InBack dips below 0 at first, which would lift the opacity above 1.
        text.Opacity = MathX.Clamp01(1 - slidOut);
    }
}
