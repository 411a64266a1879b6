/*
 * Checks how presses, drags and keys reach buttons, sliders, the joystick and text inputs, and
 * what keeps them away. The constructor puts a button of 200 in the middle of a panel of 400 at
 * the middle of the screen, and each test works on that pair or adds nodes of its own beside it.
 * The robot has two ways to tap: at a point, which goes to whatever lies there, and at a node or
 * name, which throws with the reason when the node can't be reached.
 */
namespace Threefold.Engine.Tests;

public class PointerTests : UiTest
{
    private readonly UiNode panel;
    private readonly Button button;
    private int clicks;

    public PointerTests() =>
        panel = Show(
            new UiNode("Panel", new Button(() => clicks++).Named("Play").Sized(200).Out(out button)).Sized(400)
        );

    [Theory]
    [InlineData("hidden", "no active node has that name")]
    [InlineData("zero scale", "has no size")]
    [InlineData("group off", "is not interactable")]
    [InlineData("ignored", "takes no input")]
    [InlineData("masked", "takes no input")]
    [InlineData("cover", "is covered by \"Test/Canvas/Dim\"")]
    [InlineData("higher canvas", "is covered by \"Test/Canvas/Top/Dim\"")]
    public void An_unreachable_button_takes_no_click_and_the_robot_says_why(string how, string reason)
    {
        // The image is fully transparent, yet it covers the button because it is marked as
        // blocking, not because of what it draws. It is only shown in the two cases that need a
        // cover.
        var dim = new Image(Color.Clear).Named("Dim").Stretch().Blocking();
        panel.Active = how != "hidden";
        panel.SetScale(how == "zero scale" ? 0 : 1);
        panel.Interactable = how != "group off";
        panel.IgnoresInput = how == "ignored";
        if (how == "masked")
            panel.Masked().Sized(0);
        if (how == "cover")
            Show(dim);
        // The sorting order has to win here: sibling index 0 alone would put the new canvas
        // beneath the panel.
        if (how == "higher canvas")
            Show(new Canvas("Top", dim) { SortingOrder = 1 }).SiblingIndex = 0;

        // A tap at a point does not complain when it misses, so the click count shows whether the
        // button was reached.
        Robot.TapAt(Middle);

        Assert.Contains(reason, Assert.Throws<UiRobotException>(() => Robot.Tap("Play")).Message);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_button_and_works_in_a_pause()
    {
        List<ButtonState> states = [];
        button.StateChanged += states.Add;
        // This image lies over the whole button but is not blocking, so it must let the pointer
        // through.
        Show(new Image(Color.White).Stretch());
        Time.Scale = 0;

        // Neither half of a click is enough: first the release is off the button, then the press
        // is.
        Robot.Press(Middle).MoveTo(Vector2.Zero).Release();
        Robot.Press(Vector2.Zero).MoveTo(Middle).Release();
        Assert.Equal(0, clicks);

        // Drops the states reported during the two failed gestures, so that the list below holds
        // those of the tap alone.
        states.Clear();
        Robot.Tap("Panel/Play");
        Assert.Equal(1, clicks);
        Assert.Equal([ButtonState.Pressed, ButtonState.Hovered], states);
    }

    [Fact]
    public void A_button_hidden_or_covered_during_a_press_is_not_clicked_or_left_pressed()
    {
        Robot.Press(Middle);
        panel.Active = false;
        // A frame has to run while the panel is hidden, or the button would never notice that it
        // was gone during the press.
        Robot.Step();
        panel.Active = true;
        Robot.Release();
        Assert.NotEqual(ButtonState.Pressed, button.State);

        Robot.Press(Middle);
        Show(new UiNode().Stretch().Blocking());
        Robot.Release();
        Assert.Equal((0, ButtonState.Normal), (clicks, button.State));
    }

    [Fact]
    public void A_proxy_above_a_cover_follows_its_button_and_runs_the_buttons_listeners_first()
    {
        int clicksSeenByProxy = -1;
        var cover = Show(new UiNode().Stretch().Blocking());
        // The starting value of -1 tells a listener that never ran from one that ran too early,
        // which would have seen 0.
        cover.AddChild(new ButtonProxy(button)).Clicked += () => clicksSeenByProxy = clicks;
        panel.At(300, -500);

        // The panel has moved and the cover lies over it, so this tap can only arrive through a
        // proxy that has moved along.
        Robot.Tap(button);

        Assert.Equal((1, 1), (clicks, clicksSeenByProxy));
    }

    [Fact]
    public void A_slider_clamps_and_reports_only_changes()
    {
        var fill = new Image(Color.White).Stretch();
        var slider = Show(
            new Slider(new UiNode(), fill) { Max = 10, WholeNumbers = true }
                .Sized(400, 60)
                .At(0, 600)
        );
        List<float> values = [];
        slider.ValueChanged += values.Add;

        Robot.Drag(slider.Position, new Vector2(900, 0), seconds: 0);
        slider.Value = 99;
        slider.SetValueSilently(2);

        // The press at the slider's middle gives 5 and the drag past its end 10. Setting 99 is
        // clamped to 10, which is no change, and the silent 2 is not reported but does fill 2 / 10
        // of the bar.
        Assert.Equal([5, 10], values);
        Assert.Equal(0.2f, fill.Fill);
    }

    [Fact]
    public void The_joystick_tilts_from_the_press_and_lets_go_when_hidden()
    {
        var stick = Show(new Joystick(Box(200, 200).At(0, -500), Box(80, 80)).Stretch());

        Robot.Press(new Vector2(300, 300)).MoveTo(new Vector2(350, 300));
        // The press lies outside the stick's base, so tilt counts from the press: 50 out of a
        // radius of 100 is 0.5. A move of 600 is cut to length 1.
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);
        Robot.MoveTo(new Vector2(300, 900));
        Assert.Equal(Vector2.UnitY, stick.Direction);

        stick.Active = false;
        Robot.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_text_input_edits_whole_characters_within_its_limit()
    {
        var label = new Label();
        var input = Show(
            new TextInput(label) { MaxLength = 8 }
                .Sized(400, 100)
                .At(0, 600)
        );
        List<string> events = [];
        input.Changed += events.Add;
        input.EditEnded += text => events.Add("end " + text);
        input.SetTextSilently("a😀");

        Robot.Type("ignored").Tap("TextInput").PressKey(EditKey.Backspace).PressKey(EditKey.Home);
        Robot.Type("<b>\n123😀").Tap("Play");

        // Typing before the tap has no effect, and one backspace removes both UTF-16 units of the
        // emoji. The typed text goes in before the "a" without its line break, which makes 7
        // units; the second emoji needs two more, over the limit of 8, and is left out whole.
        Assert.Equal(["a", "<b>123a", "end <b>123a"], events);
        Assert.False(label.Rich);
    }

    [Fact]
    public void Pasted_text_loses_its_line_breaks_and_is_shown_literally()
    {
        var label = new Label();
        var input = Show(new TextInput(label).Sized(900, 100));
        Clipboard.Text = "<color=#ff0000>a\nb";

        Robot.Tap(input).PressKey(EditKey.Paste);

        // The tag counts as 15 visible characters, and with "ab" that makes 17.
        Assert.Equal(("<color=#ff0000>ab", 17), (input.Text, label.CharacterCount));
    }

    [Fact]
    public void A_typewriter_reports_once_and_never_for_an_empty_text()
    {
        var label = Show(new Label());
        var typewriter = label.Add(new Typewriter(label) { LettersPerSecond = 10 });
        int finished = 0;
        typewriter.Finished += () => finished++;
        Time.Scale = 0;

        typewriter.Show("");
        typewriter.Skip();
        typewriter.Show("Hello there");
        Run(0.55f);
        // At 10 letters a second, 0.55 seconds lie halfway between the fifth letter and the sixth.
        // Nothing is reported yet, not even for the skipped empty text.
        Assert.Equal((5, 0), (label.VisibleCharacters, finished));

        typewriter.Skip();
        Run(2);
        Assert.Equal(1, finished);
    }
}
