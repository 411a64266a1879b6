/*
 * Wins chapters in the saved campaign and checks the popup that the next menu entry shows.
 * WinNewestChapter changes the data only, so a test must enter the menu again before anything is
 * announced. The popup holds up the queue of entry popups while it is open; closing it has to let
 * the queue finish and must not bring the popup back on a later entry.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The popup that announces a new chapter and the features that it opens, in the menu's entry queue.</summary>
public sealed class UnlockTests : IDisposable
{
    private const string Popup = "UIPopupUnlockFeatures";

    private readonly TestGame game = TestGame.Start().EnterMenu();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, new[] { FeatureType.Expedition, FeatureType.OnlineReward, FeatureType.Team, FeatureType.Talent })]
    [InlineData(2, new[] { FeatureType.DailyQuest, FeatureType.Battle })]
    [InlineData(3, new[] { FeatureType.Leaderboard, FeatureType.Trails })]
    [InlineData(4, new FeatureType[0])]
    public void Winning_the_newest_chapter_announces_the_next_with_its_features_and_closing_releases_the_queue(
        int opened,
        FeatureType[] features
    )
    {
        // Winning the chapter before makes the index in opened the newest one, so opened = 1 is
        // announced as Chapter 2.
        WinNewestChapter(opened - 1);
        game.EnterMenu().Run(0.1f);
        Assert.True(UIMainMenuManager.Current.pauseStackNextPopup);
        game.Run(0.5f);
        Assert.Equal($"Chapter {opened + 1}", Text("ChapterNumber"));
        Assert.Equal(ChapterDatas.GetNameChapter(opened), Text("ChapterName"));
        Assert.Equal(features.Length > 0, game.IsShown($"{Popup}/FeaturesPanel"));
        // The filter keeps the expected features that are shown, so a missing one breaks the
        // equality. An extra one would pass here and is caught by the count of names that follows.
        Assert.Equal(
            features.Select(feature => $"{feature}"),
            features.Where(feature => game.IsShown($"{Popup}/Features/{feature}")).Select(feature => $"{feature}")
        );
        Assert.Equal(features.Length, game.FindAll($"{Popup}/FeatureName").Count);
        // The popup cannot be closed at once; the longer run below gives it time to accept the
        // tap.
        Assert.False(game.CanTap($"{Popup}/TapToClose"));

        game.Run(5).Tap($"{Popup}/TapToClose").Run(1);
        Assert.False(game.IsShown($"{Popup}/Content"));
        Assert.False(UIMainMenuManager.Current.isStackPopupEventRunning);
        Assert.True(game.CanTap("Home/Mail"));
        // The announcement belongs to one win, so a second entry without a new win shows nothing.
        game.EnterMenu().Run(1);
        Assert.False(game.IsShown($"{Popup}/Content"));
    }

    [Fact]
    public void Winning_the_last_chapter_announces_nothing_and_the_queue_goes_on()
    {
        // After the last index the unlocked value equals the number of chapters and points at no
        // chapter, so there is nothing to announce.
        WinNewestChapter(ChapterDatas.NUMBER_CHAPTER - 1);
        Assert.Equal(ChapterDatas.NUMBER_CHAPTER, ChapterDatas.Cache.unlockChapter);
        game.EnterMenu().Run(1);
        Assert.False(game.IsShown($"{Popup}/Content"));
        Assert.False(UIMainMenuManager.Current.isStackPopupEventRunning);
        Assert.True(game.CanTap("Home/Mail"));
    }

    /// <summary>
    /// Current and unlocked chapter are set alike first, so that the unlock sees a win of the
    /// newest chapter and not a replay.
    /// </summary>
    private static void WinNewestChapter(int chapter) =>
        ChapterDatas.Edit(campaign =>
        {
            campaign.currentChapter = campaign.unlockChapter = chapter;
            campaign.UnlockNextChapter();
        });

    private string Text(string name) => game.Find<Label>($"{Popup}/{name}").Text;
}
