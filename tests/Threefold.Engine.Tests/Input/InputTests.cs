/*
 * Feeds raw input between frames and checks what game code sees after each Step. Pointer events
 * wait their turn, while typed text gathers until the next frame.
 */
namespace Threefold.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_tap_between_two_frames_is_seen_as_a_press_and_then_a_release_where_they_happened()
    {
        var tapped = new Vector2(10, 20);
        Input.PressPointer(tapped);
        Input.ReleasePointer();
        // This move comes after the release, so it must not shift the place of the press or the
        // release; it shows only in the third frame.
        Input.MovePointer(Vector2.One);

        (bool, bool, bool, Vector2) NextFrame()
        {
            Step();
            return (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased, Input.PointerPosition);
        }
        Assert.Equal((true, true, false, tapped), NextFrame());
        Assert.Equal((false, false, true, tapped), NextFrame());
        Assert.Equal((false, false, false, Vector2.One), NextFrame());
    }

    [Fact]
    public void Keys_last_one_frame_and_axes_until_the_run_ends()
    {
        Input.Type("a");
        Input.Type("b");
        Input.PressEscape();
        // The axis of 2 is read back as 1, so values are limited to that range.
        Input.SetAxes(new Vector2(2, 0));

        Step();
        Assert.Equal(("ab", true), (Input.TypedText, Input.EscapePressed));
        Step();
        Assert.Equal(("", false, 1f), (Input.TypedText, Input.EscapePressed, Input.GetAxis("Horizontal")));
        Restart();
        Assert.Equal(Vector2.Zero, Input.Axes);
    }
}
