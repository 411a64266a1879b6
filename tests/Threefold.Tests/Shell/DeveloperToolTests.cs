using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json.Linq;
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class DeveloperToolTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(options: new LaunchOptions { Offline = true, Dev = true });
    private readonly int port = FreePort();

    private string Loopback => $"http://127.0.0.1:{port}/";

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cheats_grant_through_the_wallet()
    {
        game.Run(1).Tap("DeveloperPanel/Open").Tap("DeveloperPanel/Shards");
        DebugCommand.GetFreeCharacter(20);
        DebugCommand.GetFreeCharacter(-3);
        var wallet = ResourceDatas.Load();
        Assert.Equal(
            (true, 160, 100),
            (wallet.characterUnlock[8], wallet.characterShards[0], wallet.characterShards[8])
        );
    }

    [Fact]
    public void After_reset_day_the_next_start_on_the_same_day_is_a_new_day()
    {
        game.Run(1).Tap("DeveloperPanel/Open").Tap("DeveloperPanel/Reset day");
        game.Restart(TimeSpan.FromMinutes(1)).Step();
        Assert.Equal(2, DailyLoginDatas.Load().dayClaimMonthCount);
    }

    [Fact]
    public void The_data_editor_reads_and_writes_records_and_survives_bad_requests()
    {
        Configure(
            new
            {
                dataEditor = new
                {
                    host = "127.0.0.1",
                    port,
                    probeAddress = "127.0.0.1",
                },
            }
        );
        game.Run(1).Tap("DeveloperPanel/Open").Tap("DeveloperPanel/Data editor").Step(2);
        using var client = new HttpClient(new HttpClientHandler { UseProxy = false })
        {
            BaseAddress = new Uri(Loopback),
        };
        string Ask(HttpMethod method, string path, string body = "")
        {
            var answer = client.SendAsync(new HttpRequestMessage(method, path) { Content = new StringContent(body) });
            game.AwaitOutside(() => answer.IsCompleted);
            return answer.Result.Content.ReadAsStringAsync().Result;
        }

        // A POST that names no length is answered by the listener itself, which closes the request before it is served.
        using (var raw = new TcpClient("127.0.0.1", port) { ReceiveTimeout = 10_000 })
        {
            raw.GetStream()
                .Write(Encoding.ASCII.GetBytes($"POST /ResourceDatas HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\n\r\n"));
            Assert.StartsWith("HTTP/1.1 411", new StreamReader(raw.GetStream()).ReadLine());
        }

        Assert.Equal("Successfully", Ask(HttpMethod.Post, "ResourceDatas", """{"gold":77}"""));
        Assert.NotEqual("Successfully", Ask(HttpMethod.Post, "ResourceDatas", "{"));
        Assert.NotEqual("Error", Ask(HttpMethod.Get, "Account"));
        Assert.Equal("Error", Ask(HttpMethod.Put, "ResourceDatas", "{}"));
        Assert.Equal(77, (int?)JObject.Parse(Ask(HttpMethod.Get, "ResourceDatas"))["gold"]);
    }

    [Fact]
    public void Outside_lookups_send_nothing_until_set_up_and_keep_the_last_good_answer()
    {
        Finish(Orvanta.Utils.GetTimeFromInternet());
        Assert.Equal(DateTime.MinValue, Orvanta.Utils.internetTimeResult);

        Configure(
            new
            {
                outside = new
                {
                    timeHost = Loopback,
                    locationHost = Loopback,
                    chatBot = new
                    {
                        host = Loopback,
                        token = "1:T",
                        chatId = "-5",
                    },
                },
            }
        );
        using var server = new HttpListener { Prefixes = { Loopback } };
        server.Start();
        Task<string?> Reply(string body) =>
            Task.Run(() =>
            {
                var context = server.GetContext();
                context.Response.Headers["Date"] = "Tue, 10 Jun 2025 12:00:00 GMT";
                context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
                return context.Request.RawUrl;
            });

        Reply("");
        Finish(Orvanta.Utils.GetTimeFromInternet());
        Assert.Equal(new DateTime(2025, 6, 10, 12, 0, 0), Orvanta.Utils.internetTimeResult.ToUniversalTime());

        foreach (
            string answer in new[] { """{"status":"success","query":"192.0.2.7"}""", """{"status":"fail"}""", "<html>" }
        )
        {
            Reply(answer);
            Finish(Orvanta.Utils.GetIpAndLocation());
            Assert.Equal("192.0.2.7", Orvanta.Utils.ipAndLocationResult?.ip);
        }

        var sent = Reply("");
        GameUtil.SendLog("a&b c");
        game.AwaitOutside(() => sent.IsCompleted);
        Assert.Equal("/bot1:T/sendMessage?chat_id=-5&text=a%26b%20c", Result(sent));
    }

    private static T Result<T>(Task<T> finished) => finished.Result;

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Configure(object settings)
    {
        File.WriteAllText(Path.Combine(game.Folder, AppSettings.FileName), JObject.FromObject(settings).ToString());
        game.Restart();
    }

    private void Finish(IEnumerable<Wait> steps)
    {
        var routine = CacheGame.instance.StartRoutine(steps);
        game.AwaitOutside(() => routine.IsDone);
    }
}
