/*
 * These tests hold TestGame itself to its promises: saved data and the clock survive a restart,
 * and an exception thrown inside a frame reaches the test.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public class TestGameTests
{
    [Fact]
    public void A_restart_keeps_the_data_folder_and_carries_the_clock_on()
    {
        var start = new DateTime(2030, 1, 1, 23, 0, 0);
        using var game = TestGame.Start(now: start);
        Preferences.SetInt("Kept", 7);
        game.Run(2);

        game.Restart(after: TimeSpan.FromHours(3));

        Assert.Equal(7, Preferences.GetInt("Kept"));
        // 23:00 plus 2 seconds of running and 3 hours away gives 02:00:02 the next day.
        Assert.Equal(start.AddHours(3).AddSeconds(2), Clock.Now, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void An_exception_that_the_engine_caught_fails_the_frame()
    {
        using var game = TestGame.Start();
        Tweens.After(0.1f, () => throw new InvalidOperationException("Broken"));

        Assert.Contains("Broken", Assert.Throws<AggregateException>(() => game.Run(1)).Message);
    }
}
