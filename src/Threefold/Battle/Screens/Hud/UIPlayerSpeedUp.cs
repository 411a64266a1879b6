/*
 * Toggles the faster battle speed from a HUD button. A press plays its sound and passes the
 * opposite of PlayerManager's isSpeedUp to Switch, which sets the speed and the button's look
 * together. The flag is kept in PlayerManager alone, so a change made there without Switch leaves
 * the button's look behind.
 */
namespace Threefold;

/// <summary>The HUD's button that runs the battle faster. It is lit and throbs while it does.</summary>
public sealed class UIPlayerSpeedUp : Component
{
    private const float RunningThrob = 1.18f;

    private readonly Image iconSpeedUp;
    private readonly Image btnSpeedAnimator;

    public UIPlayerSpeedUp()
    {
        Button = Ui.IconButton("fast", ButtonLook.Plain, BtnSpeedUp, Theme.SmallButtonHeight).Named("SpeedUp");
        iconSpeedUp = Button.Icon;
        // A copy of the icon at the same width, so that swapping the two does not make the picture
        // jump in size.
        btnSpeedAnimator = new Image(iconSpeedUp.Sprite).Sized(iconSpeedUp.FixedWidth ?? Theme.IconSize);
        Button.Face.AddChild(btnSpeedAnimator.Pulsing(RunningThrob).Hidden());
        Button.Silenced().Add(this);
    }

    public ThemedButton Button { get; }

    public void BtnSpeedUp()
    {
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        Switch(!PlayerManager.Current.isSpeedUp);
    }

    /// <summary>A boss is met at normal speed.</summary>
    public void BossSlowDown()
    {
        if (PlayerManager.Current.isSpeedUp)
            Switch(false);
    }

    private void Switch(bool on)
    {
        PlayerManager.Current.SetSpeedUp(on);
        (btnSpeedAnimator.Active, iconSpeedUp.Active) = (on, !on);
        Button.Look = on ? ButtonLook.Primary : ButtonLook.Plain;
    }
}
