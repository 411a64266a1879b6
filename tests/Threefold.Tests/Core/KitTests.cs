using Threefold.Engine.Tests;

namespace Threefold.Tests;

public sealed class KitTests : EngineTest
{
    [Fact]
    public void A_dialog_covers_what_is_behind_it_and_its_controls_answer_to_their_names()
    {
        List<string> heard = [];
        var dialog = Ui.Dialog(
            "tip",
            () => heard.Add("close"),
            Ui.Tabs(tab => heard.Add($"tab {tab}"), "by_slot", "by_level"),
            Ui.Switch("Music", isOn: true, on => heard.Add($"music {on}")),
            Ui.Button("Language/first_time", onClick: () => heard.Add("button")),
            Ui.IconButton("pause", onClick: () => heard.Add("icon"))
        );
        Scene.Add(new Canvas("Menu", Ui.Button("open").Anchor(Align.Bottom), dialog));

        Robot.Tap("ByLevel").Tap("Music").Tap("FirstTime").Tap("Pause").Tap("Close");

        Assert.Equal(["tab 1", "music False", "button", "icon", "close"], heard);
        Assert.False(Robot.CanTap("Open"));
    }

    [Fact]
    public void A_button_is_grey_while_switched_off_and_then_shows_its_latest_look()
    {
        var button = Ui.Button("claim", ButtonLook.Plain);
        button.Interactable = false;
        button.Look = ButtonLook.Confirm;
        Assert.Same(ButtonLook.Unavailable.Sprite, button.Background.Sprite);
        button.Interactable = true;
        Assert.Same(ButtonLook.Confirm.Sprite, button.Background.Sprite);

        button.Interactable = false;
        button.Background.Sprite = ButtonLook.Primary.Sprite;
        button.Interactable = true;
        Assert.Same(ButtonLook.Primary.Sprite, button.Background.Sprite);
    }

    [Fact]
    public void A_pressed_button_sinks_and_comes_back_even_when_its_click_hides_it()
    {
        var button = Ui.Button("claim");
        button.Clicked += () => button.Active = false;
        Scene.Add(new Canvas("Menu", button));

        Robot.Press(button.ScreenRect.Center).Run(0.1f);
        Assert.True(button.Body.AnchoredPosition.Y < 0);
        Robot.Release().Run(0.5f);
        button.Active = true;
        Robot.MoveTo(Vector2.Zero).Run(0.5f);
        Assert.Equal((Vector2.Zero, Vector2.One), (button.Body.AnchoredPosition, button.Body.LocalScale));
    }
}
