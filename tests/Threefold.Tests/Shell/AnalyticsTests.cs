/*
 * Checks what the analytics write to their file, one JSON object to a line. Events are logged
 * first and reach the file only after the game has run for a moment, so the tests run it before
 * they read Lines.
 */
using Newtonsoft.Json.Linq;
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    /// <summary>
    /// Reads the file afresh at each use and gives an empty sequence while it does not exist.
    /// </summary>
    private static IEnumerable<JObject> Lines =>
        DataFolder.PathOf(AnalyticsFile.FileName) is var path && File.Exists(path)
            ? File.ReadAllLines(path).Select(JObject.Parse)
            : [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Events_wait_in_order_for_the_service_and_huge_amounts_are_left_out()
    {
        // Ten million is left out while the 9,999,999 of the next call is written, so the limit
        // lies between them.
        GameAnalytics.LogEarnVirtualCurrency(10_000_000, ItemInfo.gold, ResourceChangeSource.Gacha);
        GameAnalytics.LogSpendVirtualCurrency(9_999_999, ItemInfo.gem, ResourceChangeSource.Gacha);
        GameAnalytics.LogChapterWin(2, 300, 320, power: 99.9f, firstPass: true, loseCount: 3);
        // Nothing may be written before the game has run.
        Assert.Empty(Lines);
        game.Run(0.6f);

        // One comparison covers order, names and values. Spending is marked with inout 1, and a
        // power of 99.9 is cut to 99.
        Assert.Equal(
            [
                """resources {"amount":9999999,"inout":1,"item_type":"Gem","where":"Gacha","chapter":0,"item_id":"0"}""",
                """win {"chapter":2,"mode":"campaign","playtime":300,"howlong":320,"power":99,"start_bf_win":3}""",
            ],
            Lines.Select(line => $"{line["event"]} {Orvanta.JsonWrapper.ToJson(line["parameters"])}")
        );
    }

    [Fact]
    public void A_login_day_is_counted_for_each_new_span_of_24_hours()
    {
        game.Run(2);
        // 23 hours do not fill a day, so this start adds no line. The later one with 72 hours
        // raises the count by one, not by three.
        game.Restart(TimeSpan.FromHours(23)).Run(2);
        game.Restart(TimeSpan.FromHours(72)).Run(2);

        Assert.Equal(
            ["0", "1"],
            Lines.Where(line => (string?)line["property"] == "d").Select(line => $"{line["value"]}")
        );
        // Three starts, but the time of the first one is recorded once.
        Assert.Single(Lines, line => (string?)line["property"] == "first_open_time");
    }
}
