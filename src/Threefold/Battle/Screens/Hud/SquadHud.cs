namespace Threefold;

/// <summary>The squad's own pieces of the HUD, for the battle's screens to lay out.</summary>
public sealed class SquadHud
{
    public const float JoystickHeight = 330;

    public SquadHud() =>
        Combo = new UiNode("Combo", ComboName.Node, PerfectKills.Node).Sized(ComboNamePanel.Width, 420);

    /// <summary>Takes a press anywhere that nothing above it takes.</summary>
    public Joystick Joystick { get; } =
        new Joystick(
            new Image("battle/joystick_pad").Straddle(Align.Bottom, 0, JoystickHeight),
            new Image("battle/joystick_knob")
        ).Stretch();

    public UIPlayerSpeedUp SpeedUp { get; } = new();
    public UiNode SpeedButton => SpeedUp.Button;
    public NumberLabel Score { get; } = new NumberLabel(Theme.Caption).Named("Score");

    /// <summary>The rank banner with the kill ratings below it.</summary>
    public UiNode Combo { get; }

    public ComboNamePanel ComboName { get; } = new(ComboLooks.Load().conmboInfos);
    public PerfectKillTextPanel PerfectKills { get; } = new(ComboLooks.Load().tiers);
}
