/*
 * Checks how remote values replace built-in defaults, and what is used when they cannot be read.
 * Publish writes the file that plays the remote service, and running the game for a second lets
 * the fetch happen.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    private static long ScoreCap => RemoteConfigManager.GetLong("max_score_chapter");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Defaults_answer_before_the_service_and_a_failed_fetch_keeps_the_last_values()
    {
        Publish("""{"max_score_chapter":7,"gameplay_setting":{"maxNormalEnemy":9}}""");
        Assert.Equal((25_000_000, 350), (ScoreCap, RemoteConfigManager.GetGameplaySetting().maxNormalEnemy));
        game.Run(1);
        Assert.Equal((7, 9), (ScoreCap, RemoteConfigManager.GetGameplaySetting().maxNormalEnemy));

        // The file is cut off and the game restarted, so the 7 must come from values kept across
        // the restart.
        Publish("{ cut short");
        game.Restart().Run(1);
        Assert.Equal(7, ScoreCap);
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("   ")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void An_unreadable_value_gives_the_default(string text)
    {
        // The text goes inside JSON strings, so the file itself parses and just the single values
        // are unreadable.
        Publish(
            $$"""{"gameplay_setting":"{{text}}","enemy_stat_multiply":"{{text}}","max_score_chapter":"{{text}}"}"""
        );
        game.Run(1);

        Assert.Equal((25_000_000, 350), (ScoreCap, RemoteConfigManager.GetGameplaySetting().maxNormalEnemy));
        Assert.Equal(
            RemoteConfigManager.GetDefaultEnemyMultiStatValue().multiHP,
            RemoteConfigManager.GetEnemyMulti().multiHP
        );
    }

    private static void Publish(string json) => File.WriteAllText(DataFolder.PathOf(RemoteValueFile.FileName), json);
}
