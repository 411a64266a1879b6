using Threefold.Dev;

namespace Threefold.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_of_a_first_start_menus_and_a_battle_is_plain_text_that_names_saves_without_their_contents()
    {
        using var game = TestGame.Start().EnterMenu();
        ResourceDatas.Edit(wallet => wallet.energy = 30);
        game.Tap("Home/Play")
            .RunUntil(() => Scenes.Active.Name == SceneNames.GAMEPLAY && !LoadingManager.Current.IsBusy);
        game.Battle.WinGame();
        game.RunUntil(() => game.CanTap("PopupResultWin/Claim"), 30).Tap("PopupResultWin/Claim");
        game.RunUntil(() => Scenes.Active.Name == SceneNames.MENU && !LoadingManager.Current.IsBusy);

        string[] lines = ReadLog();
        Assert.Contains(lines, line => line.EndsWith("First time load data [ChapterDatas]", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("Saved ChapterDatas seq=", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("[Networking] ", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("Quest DailyLogin add Progress", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Contains("sequence file", StringComparison.Ordinal));
        Assert.All(lines, line => Assert.DoesNotMatch("<color|</color>|\"lastUpdateToServer\"|Dravik", line));
    }

    private static string[] ReadLog()
    {
        // The log stays open for writing while the game runs.
        using var file = new FileStream(
            Path.Combine(DataFolder.PathOf("logs"), "threefold.log"),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite
        );
        using var reader = new StreamReader(file);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
