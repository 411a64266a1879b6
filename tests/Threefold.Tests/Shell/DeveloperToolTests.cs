/*
 * Drives the developer panel and its helpers: cheats, day reset, battle shortcuts, the data editor
 * served over HTTP, and lookups to outside services. Editor tests call OpenEditor, which writes
 * the settings, restarts the game and reads the token from the panel, and then send requests
 * through Ask. Lookup tests point the same settings at a local listener and run the game's
 * routines through Finish. Work outside the game's own steps is awaited with AwaitOutside before
 * its result is read. Both groups use the one port picked for the test.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Orvanta;
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class DeveloperToolTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(options: new LaunchOptions { Offline = true, Dev = true });
    /// <summary>
    /// Picked once for each test, so that the settings, the requests and the local listener agree
    /// on it.
    /// </summary>
    private readonly int port = FreePort();

    /// <summary>
    /// The closing slash is needed: HttpListener refuses a prefix without it, and relative request
    /// paths are joined to it.
    /// </summary>
    private string Loopback => $"http://127.0.0.1:{port}/";

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cheats_grant_through_the_wallet()
    {
        game.Run(1).Tap("DeveloperPanel/Open").Tap("DeveloperPanel/Shards");
        // The calls with 20 and -3 must not throw, and the wallet is compared after both, so the
        // expected values include whatever they did.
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
        // Only a minute passes, so the second login day below can come only from the reset.
        game.Restart(TimeSpan.FromMinutes(1)).Step();
        Assert.Equal(2, DailyLoginDatas.Load().dayClaimMonthCount);
    }

    [Fact]
    public void The_panel_s_battle_after_its_tutorial_battle_is_a_campaign_battle()
    {
        game.EnterMenu().Run(1).Tap("DeveloperPanel/Open").Tap("DeveloperPanel/Tutorial battle");
        // The scene name alone is not enough: the loading must have ended too before the next tap.
        game.RunUntil(() => Scenes.Active.Name == SceneNames.GAMEPLAY_TUTORIAL && !LoadingManager.Current.IsBusy);
        Assert.Equal(GameplayMode.Tutorial, CacheGame.instance.gameplayMode.gameplayMode);

        // The tutorial battle cannot be given up; leaving it any other way is the same.
        game.Tap("DeveloperPanel/Battle");
        game.RunUntil(() => Scenes.Active.Name == SceneNames.GAMEPLAY && !LoadingManager.Current.IsBusy);
        // Equal to a fresh GameplayInfo, so nothing of the tutorial's mode is left for the
        // campaign battle.
        Assert.Equal(new GameplayInfo(), CacheGame.instance.gameplayMode);
        Assert.IsNotType<PLayerManagerTutorial>(game.Battle);
    }

    [Fact]
    public void The_data_editor_reads_and_writes_records_and_survives_bad_requests()
    {
        string token = OpenEditor();

        // A POST that names no length is answered by the listener itself, which closes the request before it is served.
        using (var raw = new TcpClient("127.0.0.1", port) { ReceiveTimeout = 10_000 })
        {
            // Written by hand on a socket, because HttpClient would add the length that this
            // request has to lack.
            raw.GetStream()
                .Write(Encoding.ASCII.GetBytes($"POST /ResourceDatas HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\n\r\n"));
            Assert.StartsWith("HTTP/1.1 411", new StreamReader(raw.GetStream()).ReadLine());
        }

        Assert.Equal("Successfully", Ask(HttpMethod.Post, "ResourceDatas", """{"gold":77}""", token).Body);
        // A lone brace is broken JSON. It must be answered with something other than success, and
        // the requests after it show that the editor still serves.
        Assert.NotEqual("Successfully", Ask(HttpMethod.Post, "ResourceDatas", "{", token).Body);
        Assert.NotEqual("Error", Ask(HttpMethod.Get, "Account", token: token).Body);
        Assert.Equal("Error", Ask(HttpMethod.Put, "ResourceDatas", "{}", token).Body);
        // Still the 77 of the good request, so neither the broken text nor the PUT has touched the
        // record.
        Assert.Equal(77, (int?)JObject.Parse(Ask(HttpMethod.Get, "ResourceDatas", token: token).Body)["gold"]);
    }

    /// <summary>
    /// The columns are a label, the token, the Host header and the Origin header. A null leaves the
    /// header as the client would send it, without a token or origin. The first two rows fail on
    /// the token alone; the other four carry the right one and fail on host or origin.
    /// </summary>
    public static TheoryData<string, string?, string?, string?> Strangers =>
        new()
        {
            { "no token", null, null, null },
            { "a wrong token", "0123456789abcdef0123456789abcdef", null, null },
            { "a foreign host", "", "rebound.example", null },
            { "a foreign origin", "", null, "http://rebound.example" },
            { "an opaque origin", "", null, "null" },
            { "the right origin on a foreign port", "", null, "http://127.0.0.1:1" },
        };

    [Theory]
    [MemberData(nameof(Strangers))]
    public void The_data_editor_refuses_a_request_that_is_not_from_its_own_developer_and_changes_nothing(
        string who,
        string? token,
        string? host,
        string? origin
    )
    {
        string own = OpenEditor();
        // Kept from before the requests, for comparison with the record once both have been
        // refused.
        int gold = ResourceDatas.Load().gold;

        // An empty token stands for the one that the editor shows.
        var post = Ask(
            HttpMethod.Post,
            "ResourceDatas",
            """{"gold":999999}""",
            token == "" ? own : token,
            host,
            origin
        );
        // Reading is tried with the same headers as writing, since a refusal must also keep the
        // data from being shown.
        var read = Ask(HttpMethod.Get, "ResourceDatas", token: token == "" ? own : token, host: host, origin: origin);

        // Bound to one address, the listener itself turns away a request for any other host name.
        Assert.True(post.Status is 401 or 403 or 404, $"{who}: {post.Status} {post.Body}");
        Assert.True(read.Status is 401 or 403 or 404, $"{who}: {read.Status} {read.Body}");
        Assert.DoesNotContain("gold", read.Body);
        Assert.Equal(gold, ResourceDatas.Load().gold);
    }

    /// <summary>
    /// With the star, a literal address or localhost in any letter case is served, and a configured
    /// name serves itself. An unknown name, another port, a missing port, a user part, a path or no
    /// header at all is refused.
    /// </summary>
    [Theory]
    [InlineData("*", "192.0.2.2:8282", true)]
    [InlineData("*", "[::1]:8282", true)]
    [InlineData("*", "LocalHost:8282", true)]
    [InlineData("editor.lan", "editor.lan:8282", true)]
    [InlineData("*", "rebound.example:8282", false)]
    [InlineData("*", "127.0.0.1:8283", false)]
    [InlineData("*", "127.0.0.1", false)]
    [InlineData("*", "x@127.0.0.1:8282", false)]
    [InlineData("*", "127.0.0.1:8282/x", false)]
    [InlineData("*", null, false)]
    public void Served_on_every_address_the_data_editor_still_takes_only_hosts_that_no_name_lookup_can_steer(
        string setting,
        string? hostHeader,
        bool served
    )
    {
        // Tests the decision by itself, without a listener, so hosts can be tried that this
        // machine does not have.
        var access = new DataEditorAccess(setting, 8282);
        // A null refusal means that the request is accepted. The token is right and no origin is
        // given, so the host alone decides.
        Assert.Equal(served, access.Refusal(hostHeader, null, $"Bearer {access.Token}") is null);
    }

    [Fact]
    public void The_data_editor_answers_only_on_this_machine_and_only_in_escaped_forms()
    {
        string token = OpenEditor();
        ProfileDatas.Edit(profile => profile.name = "<script>alert(1)</script>");

        // Bound to one loopback address, it cannot be reached on any other address of the machine.
        var elsewhere = NetworkInterface
            .GetAllNetworkInterfaces()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .Select(unicast => unicast.Address)
            .Where(address =>
                address.AddressFamily == AddressFamily.InterNetwork && !address.Equals(IPAddress.Loopback)
            )
            .Append(IPAddress.Parse("127.0.0.2"));
        Assert.All(elsewhere, address => Assert.False(Reaches(address, port), $"{address}"));

        // A page of the editor's own address is let in, as a browser names it.
        var record = Ask(HttpMethod.Get, "ProfileDatas", token: token, origin: $"http://127.0.0.1:{port}");
        Assert.Equal(("application/json", "nosniff"), (record.Type, record.Sniffing));
        // No raw bracket is in the reply, yet parsing gives the name back whole, so the characters
        // are escaped and not removed.
        Assert.DoesNotContain("<", record.Body);
        Assert.Equal("<script>alert(1)</script>", (string?)JObject.Parse(record.Body)["name"]);

        var fault = Ask(HttpMethod.Post, "ProfileDatas", "<script>", token);
        // The faulty text is markup, so the error has to go out as plain text with the header that
        // forbids guessing another type.
        Assert.Equal((400, "text/plain", "nosniff"), (fault.Status, fault.Type, fault.Sniffing));

        // The token is shown on the panel, where the developer needs it, but must not appear in
        // the log. The device id is not shown with it.
        var shown = string.Join("\n", game.TextsUnder(nameof(BaseDataStreamServer)));
        Assert.Contains(token, shown);
        Assert.DoesNotContain(Device.Id, shown);
        Assert.DoesNotContain(token, string.Join("\n", game.LogLines));
    }

    [Fact]
    public void Outside_lookups_send_nothing_until_set_up_and_keep_the_last_good_answer()
    {
        // No hosts are configured yet, so the routine has to end by itself and leave the result at
        // its starting value.
        Finish(Orvanta.Utils.GetTimeFromInternet());
        Assert.Equal(DateTime.MinValue, Orvanta.Utils.internetTimeResult);

        // One local address stands in for all three services. Configure restarts the game, so this
        // comes before the lookups that use the settings.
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
        // Answers a single request on another thread and returns the address that was asked for.
        // It has to be called once before each lookup, or that lookup would find no one to answer.
        Task<string?> Reply(string body) =>
            Task.Run(() =>
            {
                var context = server.GetContext();
                // The reply's body is empty in the time test, so the expected time can come only
                // from this header.
                context.Response.Headers["Date"] = "Tue, 10 Jun 2025 12:00:00 GMT";
                context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
                return context.Request.RawUrl;
            });

        Reply("");
        Finish(Orvanta.Utils.GetTimeFromInternet());
        // Converted to UTC before the comparison, so the time zone of the machine does not matter.
        Assert.Equal(new DateTime(2025, 6, 10, 12, 0, 0), Orvanta.Utils.internetTimeResult.ToUniversalTime());

        // The order matters: the good answer comes first, and the failed status and the text that
        // is no JSON must each leave its address in place.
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
        // The ampersand and the space must be escaped. Sent raw, the ampersand would end the text
        // parameter after the a.
        Assert.Equal("/bot1:T/sendMessage?chat_id=-5&text=a%26b%20c", Result(sent));
    }

    /// <summary>
    /// Result blocks until the task ends, so callers wait for it through the game first.
    /// </summary>
    private static T Result<T>(Task<T> finished) => finished.Result;

    /// <summary>Starts the editor from the panel on a free port, and reads the token that it shows.</summary>
    private string OpenEditor()
    {
        // Comes first because it restarts the game, which would close a panel that was already
        // open.
        Configure(new { dataEditor = new { port } });
        game.Run(1).Tap("DeveloperPanel/Open").Tap("DeveloperPanel/Data editor").Step(2);
        var shown = string.Join(" ", game.TextsUnder(nameof(BaseDataStreamServer)));
        // The token is recognised by its form alone, 32 lower-case hex digits, among all the texts
        // of the panel.
        return Regex.Match(shown, "[0-9a-f]{32}").Value;
    }

    /// <summary>
    /// Sends one request and returns the parts of the reply that the tests compare. A null token or
    /// origin sends no such header, and a null host leaves the one that the client derives from the
    /// address.
    /// </summary>
    private (int Status, string? Type, string? Sniffing, string Body) Ask(
        HttpMethod method,
        string path,
        string body = "",
        string? token = null,
        string? host = null,
        string? origin = null
    )
    {
        // A proxy set on the machine could catch the request or change its headers, so none is
        // used.
        using var client = new HttpClient(new HttpClientHandler { UseProxy = false })
        {
            BaseAddress = new Uri(Loopback),
        };
        var request = new HttpRequestMessage(method, path) { Content = new StringContent(body) };
        if (token is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        // Changes only the header. The connection still goes to the loopback address, as when a
        // foreign name resolves to this machine.
        if (host is not null)
            request.Headers.Host = host;
        if (origin is not null)
            request.Headers.Add("Origin", origin);
        // Sent without blocking, so that the game can go on running until the reply has come. Only
        // then is the result read.
        var answer = client.SendAsync(request);
        game.AwaitOutside(() => answer.IsCompleted);
        var reply = answer.Result;
        return (
            (int)reply.StatusCode,
            reply.Content.Headers.ContentType?.MediaType,
            reply.Headers.TryGetValues("X-Content-Type-Options", out var values) ? values.Single() : null,
            reply.Content.ReadAsStringAsync().Result
        );
    }

    private static bool Reaches(IPAddress address, int port)
    {
        using var probe = new TcpClient();
        try
        {
            // Wait returns false when the time runs out, while a refused connection throws; the
            // catch turns that into false as well.
            return probe.ConnectAsync(address, port).Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            return false;
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free one. It is read while the listener is open, and
        // disposing the listener frees it for the test.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Configure(object settings)
    {
        // Replaces the whole settings file, so options from an earlier call are gone unless they
        // are given again. The restart makes the game read it.
        File.WriteAllText(Path.Combine(game.Folder, AppSettings.FileName), JObject.FromObject(settings).ToString());
        game.Restart();
    }

    /// <summary>
    /// Runs a routine inside the game and returns when it is done, so a test can read the outcome
    /// on the next line.
    /// </summary>
    private void Finish(IEnumerable<Wait> steps)
    {
        var routine = CacheGame.instance.StartRoutine(steps);
        game.AwaitOutside(() => routine.IsDone);
    }
}
