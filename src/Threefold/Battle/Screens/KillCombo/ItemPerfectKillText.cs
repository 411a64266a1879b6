namespace Threefold;

/// <summary>One kill rating. There can be a new one in every frame, so it moves itself and makes no tweens.</summary>
public sealed class ItemPerfectKillText
{
    private const float timeExist = 0.45f;
    private const float AgeOfAPush = 0.045f;
    private const float timeMoveDown = 0.05f;
    private const float SlideSeconds = 0.15f;
    private const float SlideDistance = 150;

    /// <summary>It is faded out this far along the slide, which ends beyond the screen's edge.</summary>
    private const float VisibleDistance = 90;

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

    /// <summary>It came so recently that the older texts are still making room for it.</summary>
    public bool IsNew => secondsShown < timeMoveDown;

    public void ShowItem(string term, Color color)
    {
        (text.Term, text.Color, text.Active) = (term, color, true);
        _timeMoveDown = timeMoveDown;
        _timeExist = startPosY = targetPosY = secondsShown = secondsHiding = 0;
        Place();
    }

    /// <summary>Makes room for a newer text, and brings this one's end nearer.</summary>
    /// <param name="atOnce">Texts that come faster than they can glide would pile up, so they jump.</param>
    public void Push(float amount, bool atOnce)
    {
        (startPosY, _timeMoveDown) = (y, atOnce ? timeMoveDown : 0);
        targetPosY += amount;
        _timeExist += AgeOfAPush;
        Place();
    }

    public void UpdateProgress()
    {
        _timeMoveDown += Time.Delta;
        ShowAnim();
        if (_timeExist <= timeExist)
            _timeExist += Time.Delta;
        else
            HideAnim();
        Place();
    }

    public void ResetData() => text.Active = false;

    private void ShowAnim() => secondsShown += Time.RealDelta;

    private void HideAnim() => secondsHiding += Time.RealDelta;

    private void Place()
    {
        float shown = MathX.Clamp01(secondsShown / SlideSeconds);
        float hidden = MathX.Clamp01(secondsHiding / SlideSeconds);
        float x = SlideDistance * (1 - Ease.OutBack.At(shown) + Ease.InBack.At(hidden));
        y = MathX.Lerp(startPosY, targetPosY, _timeMoveDown / timeMoveDown);
        text.AnchoredPosition = new Vector2(x, y);
        text.Opacity = MathX.Clamp01(1 - x / VisibleDistance) * (1 - hidden);
    }
}
