using Threefold.Dev;

namespace Threefold.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = TestGame.Start().EnterMenu();

    public SettingsTests() => OpenSettings();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switch_acts_at_once_and_outlasts_closing_the_popup_or_the_window(bool closesPopup)
    {
        game.Tap("UISettingManager/Music");
        Assert.Equal((0, 1), (Audio.MusicVolume, Audio.SoundVolume));
        if (closesPopup)
            game.Tap("UISettingManager/Close").Run(0.6f);
        Assert.Equal(!closesPopup, UISettingManager.Current.popup.Active);

        game.Restart().EnterMenu();
        OpenSettings();
        Assert.Equal((0, 1), (Audio.MusicVolume, Audio.SoundVolume));
        Assert.False(game.Find<Switch>("UISettingManager/Music").IsOn);
    }

    [Fact]
    public void A_language_is_applied_at_once_and_again_at_the_next_start()
    {
        game.Tap("UISettingManager/Language").Run(1.1f).Tap("UILanguageManager/Spanish").Run(0.3f);
        Assert.Equal(("Spanish", "Española"), (Localization.CurrentLanguage, Caption("Language")));
        Assert.False(UILanguageManager.Current.popup.Active);

        game.Restart();
        Assert.Equal("Spanish", Localization.CurrentLanguage);
    }

    [Fact]
    public void The_frame_rate_button_starts_from_the_rate_in_force_and_its_choice_is_applied_at_the_next_start()
    {
        int byMemory = Device.MemoryMegabytes < 2048 ? 30 : 60;
        int other = 90 - byMemory;
        Assert.Equal((byMemory, $"{byMemory}"), (Time.TargetFrameRate, Caption("FrameRate")));
        game.Tap("UISettingManager/FrameRate");
        Assert.Equal((other, $"{other}"), (Time.TargetFrameRate, Caption("FrameRate")));

        game.Restart().Step();
        Assert.Equal(other, Time.TargetFrameRate);
    }

    private string Caption(string button) => game.Find<ThemedButton>($"UISettingManager/{button}").Caption.Text;

    private void OpenSettings()
    {
        UIMainMenuManager.Current.ShowUISetting();
        game.Run(1.2f);
    }
}
