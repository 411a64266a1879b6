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
    public void In_every_language_a_switch_word_stays_on_its_track_clear_of_the_round_end_and_the_knob()
    {
        var sound = game.Find<Switch>("UISettingManager/Sound");
        var caption = game.Find<Label>("UISettingManager/Sound/Caption");
        foreach (var language in Localization.Languages)
        {
            Localization.CurrentLanguage = language.Name;
            foreach (bool on in new[] { true, false })
            {
                sound.IsOn = on;
                game.Run(0.3f);
                var track = game.Find<UiNode>("UISettingManager/Sound/Track").ScreenRect;
                var knob = game.Find<UiNode>("UISettingManager/Sound/Knob").ScreenRect;
                var box = caption.ScreenRect;
                float inkWidth = caption.Layout.Size.X * box.Width / caption.Rect.Width;
                var (left, right) = (box.Center.X - inkWidth / 2, box.Center.X + inkWidth / 2);
                // The word keeps clear of the middle of the track's round end.
                float end = track.Height / 4;
                var (from, to) = on ? (track.X + end, knob.X) : (knob.Max.X, track.Max.X - end);
                Assert.True(
                    left >= from && right <= to,
                    $"{language.Name} {(on ? "on" : "off")}: {caption.Text} runs from {left} to {right} on {track} beside {knob}"
                );
            }
        }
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
