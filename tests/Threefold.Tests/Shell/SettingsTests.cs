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

    [Theory]
    [InlineData("Spanish", 7, "Español")]
    [InlineData("Korean", 2, "한국어")]
    [InlineData("Japanese", 3, "日本語")]
    [InlineData("Chinese", 4, "中文")]
    [InlineData("Thai", 5, "ไทย")]
    [InlineData("Vietnamese", 8, "Tiếng Việt")]
    public void A_language_is_named_in_its_own_words_stored_by_its_number_and_applied_again_at_the_next_start(
        string language,
        int id,
        string ownName
    )
    {
        game.Tap("UISettingManager/Language").Run(1.1f);
        Assert.Equal(ownName, game.Find<ThemedButton>($"UILanguageManager/{language}").Caption.Text);
        game.Tap($"UILanguageManager/{language}").Run(0.3f);
        Assert.Equal(
            (language, id, ownName),
            (Localization.CurrentLanguage, SettingDatas.Cache.idLanguage, Caption("Language"))
        );
        Assert.False(UILanguageManager.Current.popup.Active);

        game.Restart();
        Assert.Equal(language, Localization.CurrentLanguage);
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
