/*
 * Unfolds and folds the toggle card by tweening its vertical scale, and stores each toggle's
 * change in SettingData. ShowPopup and HidePopup both pass through BeginMove, which turns a press
 * away while the last tween still runs, so the two moves never overlap.
 */
namespace Threefold;

/// <summary>A compact settings panel: three switches that unfold under a button. No scene holds one at present.</summary>
public sealed partial class SettingPopup : Singleton<SettingPopup>
{
    private const float ANIM_TIME = 0.4f;

    private static readonly Vector2 Folded = new(1, 0);

    private Tween? unfolding;

    public void ShowPopup()
    {
        if (!BeginMove())
            return;
        toggleGroup.Active = btnClose.Active = true;
        // BeginMove has just disabled the close button; it can be pressed again only when the card
        // is fully open.
        unfolding = toggleGroup.TweenScale(1, ANIM_TIME).OnComplete(() => btnClose.Interactable = true);
    }

    public void HidePopup()
    {
        if (BeginMove())
            unfolding = toggleGroup
                .TweenScale(Folded, ANIM_TIME)
                .Eased(Ease.InQuad)
                .OnComplete(() => toggleGroup.Active = btnClose.Active = false);
    }

    protected override void OnEnable()
    {
        Bind(vibrationToggle, SettingData.VibrationEnable, isOn => SettingData.VibrationEnable = isOn);
        // The value of the assignment is isOn itself, so one expression stores the choice and
        // passes it on to the volume.
        Bind(soundToggle, SettingData.SoundEnable, isOn => AudioManager.SetSound(SettingData.SoundEnable = isOn));
        Bind(musicToggle, SettingData.MusicEnable, isOn => AudioManager.SetMusic(SettingData.MusicEnable = isOn));
    }

    private static void Bind(Orvanta.SwapImageToggle toggle, bool isOn, Action<bool> store)
    {
        // Set before the handler is attached, so that on the first binding showing the stored
        // state neither clicks nor writes a preference.
        toggle.isOn = isOn;
        toggle.onValueChanged = value =>
        {
            AudioManager.PlayClick();
            store(value);
        };
    }

    private bool BeginMove()
    {
        AudioManager.PlayClick();
        // Before the first move the tween is null, which does not match the pattern, so the move
        // goes ahead.
        if (unfolding is { IsDone: false })
            return false;
        btnClose.Interactable = false;
        return true;
    }
}
