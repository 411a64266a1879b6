namespace Threefold;

/// <summary>An on/off switch. A click flips it and reports the new state.</summary>
public sealed class Switch : PressButton
{
    private const float KnobTravel = 68;

    // The part of the track beside the knob, short of the track's round end: a longer word shrinks to fit it.
    private const float CaptionWidth = 92;
    private const float SlideSeconds = 0.15f;

    private readonly Image track = new Image("ui/chip") { DetailScale = 1.3f }.Named("Track");
    private readonly Image knob = new Image("ui/knob").Named("Knob");
    private readonly Label caption = new Label("", Theme.Small).Wide(CaptionWidth).Named("Caption");
    private bool isOn;

    public Switch(string name, bool isOn, Action<bool>? onChange)
        : base(name, onClick: null)
    {
        this.Sized(216, Theme.SmallButtonHeight);
        Body.Backed(track, (Theme.GapTiny, 12)).With(caption, knob);
        Show(isOn);
        knob.At(KnobX, 0);
        Clicked += () =>
        {
            IsOn = !IsOn;
            onChange?.Invoke(IsOn);
        };
    }

    /// <summary>Setting it reports nothing.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            Show(value);
            knob.KillTweens();
            knob.TweenAnchoredX(KnobX, SlideSeconds).Eased(Ease.OutBack);
        }
    }

    private float KnobX => isOn ? KnobTravel : -KnobTravel;

    private void Show(bool on)
    {
        isOn = on;
        track.Color = on ? Theme.Green : Theme.Grey;
        caption.Term = on ? "Language/on" : "Language/off";
        caption.At(-KnobX / 2, 2);
    }
}
