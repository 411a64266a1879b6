namespace Threefold;

// Pause and speed: the two things that set the time scale.
public partial class PlayerManager
{
    private const float FastSpeed = 1.5f;
    private const float HighestSpeed = 4;

    public bool IsPause { get; private set; }
    public bool CanUnPause { get; private set; }
    public bool isSpeedUp { get; private set; }

    /// <summary>The speed at which the battle runs when it is not paused.</summary>
    public float timeScaleValue { get; private set; } = 1;

    /// <summary>The label of a control that is bound to <see cref="ButtonSpeedCick"/>, in a scene that has one.</summary>
    public Label? textTimeSpeed { get; set; }

    /// <summary>Pauses do not nest: the first popup to close lets the battle run.</summary>
    public void PauseGame()
    {
        Time.Scale = 0;
        Log.Info("Set Timescale = 0");
        (IsPause, CanUnPause) = (true, false);
    }

    public void CanUnPauseGame(bool showTextUnPause)
    {
        if (!IsPause)
            return;
        Log.Info("Can UnPause Game");
        CanUnPause = true;
    }

    public void UnPauseGame()
    {
        if (!IsPause || !CanUnPause)
            return;
        Time.Scale = timeScaleValue;
        Log.Info("Set Timescale = 1");
        (IsPause, CanUnPause) = (false, false);
    }

    /// <summary>Allows the battle to run again, and lets it.</summary>
    public void ResumeGame()
    {
        CanUnPauseGame(true);
        UnPauseGame();
    }

    /// <summary>For a screen outside the popup queue: a queued popup that is up behind it keeps the battle waiting.</summary>
    public void ResumeUnlessPopupWaits()
    {
        if (!PopupQueueManager.Current.isShowingPopup)
            ResumeGame();
    }

    public void SetSpeedUp(bool on)
    {
        isSpeedUp = on;
        SetSpeed(on ? FastSpeed : 1);
    }

    /// <summary>Steps through 1, 2 and 4 times the speed.</summary>
    public void ButtonSpeedCick()
    {
        float doubled = timeScaleValue * 2;
        SetSpeed(doubled > HighestSpeed ? 1 : doubled);
        textTimeSpeed?.Text = $"x{timeScaleValue.ToText()}";
    }

    /// <summary>Takes effect when the pause ends.</summary>
    public void ResetTimescale() => (isSpeedUp, timeScaleValue) = (false, 1);

    /// <summary>However the battle is left, the next scene starts at normal speed.</summary>
    protected override void OnDestroy() => Time.Scale = 1;

    private void SetSpeed(float speed)
    {
        timeScaleValue = speed;
        if (!IsPause)
            Time.Scale = speed;
    }
}
