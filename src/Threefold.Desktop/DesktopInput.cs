/*
 * Feeds the engine's Input along two paths. Window events and an SDL event watch, hooked up in the
 * constructor, pass on typed characters, editing keys, Escape and the pointer as they happen. Poll
 * reads what is a state rather than an event: the wheel's total, the held movement keys and the
 * left stick. Between calls the class remembers the last wheel total and whether Escape is still
 * down.
 */
using Microsoft.Xna.Framework.Input;
using Xna = Microsoft.Xna.Framework;

namespace Threefold.Desktop;

/// <summary>Reports the mouse, the keyboard and the first gamepad to the engine's <see cref="Input"/>.</summary>
internal sealed class DesktopInput
{
    /// <summary>
    /// XNA counts 120 units for one notch of the wheel.
    /// </summary>
    private const float WheelNotch = 120;

    private readonly Xna.GameWindow window;

    // Held here because native code keeps calling it.
    private readonly Sdl.EventWatch pointerWatch;
    private int lastWheel;
    private bool escapeHeld;

    public unsafe DesktopInput(Xna.GameWindow window)
    {
        this.window = window;
        window.TextInput += (_, typed) => OnCharacter(typed.Character);
        window.KeyDown += (_, pressed) => OnKeyDown(pressed.Key);
        // Releasing Escape clears the flag; releasing another key leaves it as it was.
        window.KeyUp += (_, released) => escapeHeld &= released.Key != Keys.Escape;

        // Polling would miss a tap that is over within one frame, and a pointer that another program moves.
        pointerWatch = OnWindowEvent;
        Sdl.AddEventWatch(pointerWatch, 0);
    }

    /// <summary>
    /// Fitted anew at each use, so that pointer positions stay right after the window is resized.
    /// </summary>
    private Letterbox View => Letterbox.Fit(window.ClientBounds.Width, window.ClientBounds.Height);

    public void Poll()
    {
        // The value is a running total, so the turn since the last Poll is the difference: from
        // 120 to 360 is 2 notches.
        int wheel = Mouse.GetState().ScrollWheelValue;
        Input.Scroll((wheel - lastWheel) / WheelNotch);
        lastWheel = wheel;

        var keys = Keyboard.GetState();
        var stick = GamePad.GetState(0, GamePadDeadZone.Circular).ThumbSticks.Left;
        // A letter and its arrow count once together, while opposite directions cancel out. Keys
        // add to the stick: half right with D held gives 1.5.
        float Held(Keys letter, Keys arrow) => keys.IsKeyDown(letter) || keys.IsKeyDown(arrow) ? 1 : 0;
        Input.SetAxes(
            new Vector2(
                stick.X + Held(Keys.D, Keys.Right) - Held(Keys.A, Keys.Left),
                stick.Y + Held(Keys.W, Keys.Up) - Held(Keys.S, Keys.Down)
            )
        );
    }

    private static void OnCharacter(char character)
    {
        // Control characters such as Backspace and Enter are left to OnKeyDown, which sends them
        // as editing keys.
        if (!char.IsControl(character))
            Input.Type(character.ToString());
    }

    /// <summary>
    /// Null means that the key edits nothing. V without a modifier is one of these, and reaches the
    /// engine as a typed character instead.
    /// </summary>
    private static EditKey? ToEditKey(Keys key, KeyboardState held) =>
        key switch
        {
            Keys.Back => EditKey.Backspace,
            Keys.Delete => EditKey.Delete,
            Keys.Left => EditKey.Left,
            Keys.Right => EditKey.Right,
            Keys.Home => EditKey.Home,
            Keys.End => EditKey.End,
            Keys.Enter => EditKey.Enter,
            Keys.V
                when held[Keys.LeftControl] == KeyState.Down
                    || held[Keys.RightControl] == KeyState.Down
                    || held[Keys.LeftWindows] == KeyState.Down => EditKey.Paste,
            _ => null,
        };

    private void OnKeyDown(Keys key)
    {
        // Editing keys repeat while they are held; Escape must not, or it would close one screen after another.
        if (key == Keys.Escape && !escapeHeld)
        {
            // A repeat of Escape now falls through to ToEditKey, which has no entry for it, so
            // nothing is sent until the key is released and pressed again.
            escapeHeld = true;
            Input.PressEscape();
        }
        else if (ToEditKey(key, Keyboard.GetState()) is { } edit)
            Input.PressKey(edit);
    }

    private unsafe int OnWindowEvent(nint userData, Sdl.MouseEvent* change)
    {
        // SDL calls this for all its events, and the coordinates mean something for mouse events
        // alone. SDL ignores what a watch returns.
        if (change->Type is not (Sdl.MouseMotion or Sdl.MouseButtonDown or Sdl.MouseButtonUp))
            return 0;
        var position = View.ToScreen(change->X, change->Y);
        // Moves the pointer before the press or release is sent, so that the engine already has it
        // in the right place. Other buttons do no more than move it.
        Input.MovePointer(position);
        if (change->Type == Sdl.MouseButtonDown && change->Button == Sdl.LeftButton)
            Input.PressPointer(position);
        else if (change->Type == Sdl.MouseButtonUp && change->Button == Sdl.LeftButton)
            Input.ReleasePointer();
        return 0;
    }
}
