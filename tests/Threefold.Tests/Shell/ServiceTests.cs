using System.Text.Json.Nodes;
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class ServiceTests : IDisposable
{
    private const float StartUpSeconds = 2;

    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Remote_values_answer_from_the_start_and_outlast_a_failed_fetch()
    {
        Publish("""{"max_score_chapter":5,"gameplay_setting":{"maxNormalEnemy":80}}""");
        Assert.Equal(25_000_000, RemoteConfigManager.GetLong("max_score_chapter"));
        game.Run(StartUpSeconds);
        Assert.Equal(5, RemoteConfigManager.GetLong("max_score_chapter"));

        Publish("{ cut off");
        game.Restart().Run(StartUpSeconds);
        var setting = RemoteConfigManager.GetGameplaySetting();
        Assert.Equal((80, 55), (setting.maxNormalEnemy, setting.destroyPoolInterval));
    }

    [Theory]
    [InlineData("\"   \"", null)]
    [InlineData("\"not JSON\"", null)]
    [InlineData("[1]", null)]
    [InlineData("""{"multiHP":[7],"multiAtk":null}""", 7f)]
    public void Broken_or_short_battle_values_fall_back_on_the_defaults(string value, float? firstHP)
    {
        Publish($$"""{"gameplay_setting":{{value}},"enemy_stat_multiply":{{value}},"max_score_chapter":{{value}} }""");
        game.Run(StartUpSeconds);

        var builtIn = RemoteConfigManager.GetDefaultEnemyMultiStatValue();
        var factors = RemoteConfigManager.GetEnemyMulti();
        Assert.Equal([firstHP ?? builtIn.multiHP[0], .. builtIn.multiHP[1..]], factors.multiHP);
        Assert.Equal(builtIn.multiAtk, factors.multiAtk);
        Assert.Equal(350, RemoteConfigManager.GetGameplaySetting().maxNormalEnemy);
        Assert.Equal(25_000_000, RemoteConfigManager.GetLong("max_score_chapter"));
    }

    [Fact]
    public void Early_reports_wait_for_the_service_in_order()
    {
        GameAnalytics.LogChapterWin(2, 300, 310, 99.9f, firstPass: true, loseCount: 3);
        GameAnalytics.LogEarnVirtualCurrency(10_000_000, ItemInfo.gold, ResourceChangeSource.Gacha);
        GameAnalytics.LogSpendVirtualCurrency(9_999_999, ItemInfo.gold, ResourceChangeSource.Gacha);
        GameAnalytics.LogAdEvent(AdType.inter, AdRequestType.show);
        Assert.Empty(Reported("event"));

        game.Run(StartUpSeconds);
        GameAnalytics.LogAdEvent(AdType.videorewarded, AdRequestType.canreachreward);

        var events = Reported("event");
        Assert.Equal(["win", "resources", "ads_completed"], events.Select(line => (string?)line["event"]));
        Assert.Equal(
            """{"chapter":2,"mode":"campaign","playtime":300,"howlong":310,"power":99,"start_bf_win":3}""",
            events[0]["parameters"]!.ToJsonString()
        );
        Assert.Equal(1, GameAnalytics.rewardCount);
    }

    [Fact]
    public void Login_days_count_24_hour_spans_from_the_first_open()
    {
        game.Run(StartUpSeconds);
        game.Restart(TimeSpan.FromHours(23)).Run(StartUpSeconds);
        Assert.Equal(
            ["first_open_time", "rc", "ml", "mc", "d"],
            Reported("property").Select(line => (string?)line["property"])
        );

        game.Restart(TimeSpan.FromDays(5)).Run(StartUpSeconds);
        Assert.Equal((1, 2), (DailyLoginDatas.Load().loginDay, SDKLogsPrefs.SessionID));
    }

    [Fact]
    public void The_stored_language_is_applied_at_start()
    {
        SettingDatas.Edit(settings => settings.idLanguage = (int)Language.Española);
        game.Restart();
        SettingDatas.Cache.SetLanguage(9);
        Assert.Equal("Spanish", Localization.CurrentLanguage);
    }

    private static void Publish(string json) => File.WriteAllText(DataFolder.PathOf(RemoteValueFile.FileName), json);

    private static JsonNode[] Reported(string kind)
    {
        var path = DataFolder.PathOf(AnalyticsFile.FileName);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return [.. lines.Select(line => JsonNode.Parse(line)!).Where(line => line[kind] is not null)];
    }
}
