using Threefold.Dev;

namespace Threefold.Tests;

public sealed class NoticeTests
{
    [Theory]
    [InlineData(0.5f)] // while the first stays
    [InlineData(1.35f)] // during its exit
    [InlineData(1.6f)] // while it is about to close
    public void The_last_notice_gets_its_whole_time_even_in_a_paused_battle(float secondsApart)
    {
        using var game = TestGame.Start();
        Time.Scale = 0;
        UINotifyManager.ShowUINotification("first");
        game.Run(secondsApart);
        UINotifyManager.ShowUINotification("second");

        game.Run(1.1f);
        Assert.Equal("second", ((Label)Assert.Single(game.FindAll("Notice"))).Text);
        Assert.Equal(1, ((UiNode)UINotifycation.Current.popup).Opacity);
        Assert.True(game.Run(0.55f).IsShown("Notice"));
        Assert.False(game.Run(0.1f).IsShown("Notice"));
    }
}
