using System.CommandLine;
using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvanta;
using Threefold.Backend;
using static Orvanta.NetworkEvents;

namespace Threefold.Dev;

/// <summary>
/// ./dev load-backend: starts the backend's own program on a loopback port, fills it with accounts, keeps honest sessions uploading and
/// reading the leaderboard, and optionally floods it from other loopback addresses. Prints what the honest players saw.
/// </summary>
internal sealed class LoadBackendCommand : IDevCommand
{
    private const int MostAccounts = 200_000;
    private const int MostSessions = 2_000;
    private const int MostFlooders = 250;
    private const int LongestSeconds = 600;
    private const int EquipmentPerAccount = 200;

    public Command Define()
    {
        var accounts = new Option<int>("--accounts")
        {
            Description = $"Accounts to make first, at most {MostAccounts}",
            DefaultValueFactory = _ => 1000,
        };
        var sessions = new Option<int>("--sessions")
        {
            Description = $"Honest sessions, each on one of those accounts, at most {MostSessions}",
            DefaultValueFactory = _ => 20,
        };
        var seconds = new Option<int>("--seconds")
        {
            Description = $"How long the sessions play, at most {LongestSeconds}",
            DefaultValueFactory = _ => 10,
        };
        var flood = new Option<int>("--flood")
        {
            Description =
                $"Sessions from 127.0.0.2 and up that make accounts and ask for the leaderboard without pause, at most {MostFlooders}",
        };
        var pause = new Option<int>("--pause-ms")
        {
            Description = "How long an honest session waits after each upload and leaderboard, on average",
            DefaultValueFactory = _ => 1000,
        };
        var database = new Option<string?>("--database")
        {
            Description =
                "The backend's database, an SQLite file or a PostgreSQL connection string; by default a new SQLite file that is deleted after",
        };
        var command = new Command("load-backend", "Measure a loopback backend under many sessions and a flood")
        {
            accounts,
            sessions,
            seconds,
            flood,
            pause,
            database,
        };
        command.SetAction(arguments =>
        {
            var load = new Load(
                Math.Clamp(arguments.GetValue(accounts), 1, MostAccounts),
                Math.Clamp(arguments.GetValue(sessions), 1, MostSessions),
                TimeSpan.FromSeconds(Math.Clamp(arguments.GetValue(seconds), 1, LongestSeconds)),
                Math.Clamp(arguments.GetValue(flood), 0, MostFlooders),
                TimeSpan.FromMilliseconds(Math.Clamp(arguments.GetValue(pause), 0, 60_000))
            );
            var report = Task.Run(() => load.Run(arguments.GetValue(database))).Result;
            Console.WriteLine(JsonConvert.SerializeObject(report));
            return report.errors == 0 ? 0 : 1;
        });
        return command;
    }

    private sealed record Load(int Accounts, int Sessions, TimeSpan Length, int Flooders, TimeSpan Pause)
    {
        /// <summary>How long the sessions may take to connect and play their first round, which is not counted.</summary>
        private static readonly TimeSpan LongestWarmup = TimeSpan.FromSeconds(60);

        private readonly List<double> uploads = [];
        private readonly List<double> leaderboards = [];
        private readonly TaskCompletionSource everyoneWarm = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int warm;
        private volatile bool measuring;
        private int errors;
        private int refused;
        private int floodCalls;
        private string? firstError;

        public async Task<LoadReport> Run(string? database)
        {
            using var sandbox = new Sandbox();
            sandbox.StartEngine();
            var upload = Upload();
            sandbox.Stop();
            int uploadBytes = JsonConvert.SerializeObject(upload, WireFormat.Settings).Length;

            string path = database ?? Path.Combine(sandbox.Folder, "load.db");
            var made = Stopwatch.StartNew();
            using (var store = new AccountStore(path))
                await Parallel.ForAsync(
                    0,
                    Accounts,
                    async (i, _) =>
                    {
                        var account = await store.Create(Device(i));
                        await store.Save(account.Code, Records(upload, i), tSeq: 1);
                    }
                );
            double seedSeconds = made.Elapsed.TotalSeconds;

            double warmupSeconds;
            using (var server = await BackendProcess.Start(path, "--limits:proxies:0", IPAddress.Loopback.ToString()))
            {
                using var stop = new CancellationTokenSource();
                var warming = Stopwatch.StartNew();
                var honest = Enumerable
                    .Range(0, Sessions)
                    .Select(i => Play(server.Address, i % Accounts, upload, stop.Token))
                    .ToList();
                // A server that has just started compiles its code and grows its threads: the figures are of one that
                // has been serving for a while.
                await Task.WhenAny(everyoneWarm.Task, Task.Delay(LongestWarmup));
                warmupSeconds = warming.Elapsed.TotalSeconds;
                measuring = true;
                stop.CancelAfter(Length);
                var flooding = Enumerable.Range(0, Flooders).Select(i => Flood(server.Address, i, stop.Token));
                await Task.WhenAll([.. honest, .. flooding]);
            }

            long stored;
            using (var store = new AccountStore(path))
                stored = store.StoredBytes();
            return new LoadReport
            {
                accounts = Accounts,
                sessions = Sessions,
                flooders = Flooders,
                seconds = Length.TotalSeconds,
                seedSeconds = Math.Round(seedSeconds, 1),
                warmupSeconds = Math.Round(warmupSeconds, 1),
                uploads = uploads.Count,
                uploadBytes = uploadBytes,
                uploadP50Ms = Percentile(uploads, 0.50),
                uploadP99Ms = Percentile(uploads, 0.99),
                leaderboards = leaderboards.Count,
                leaderboardP99Ms = Percentile(leaderboards, 0.99),
                floodCalls = floodCalls,
                refused = refused,
                dbBytesPerAccount = stored / Accounts,
                errors = errors,
                firstError = firstError,
            };
        }

        private static string Device(int account) => $"load-test-device-{account:D6}";

        /// <summary>Each honest session is a player of its own, reaching the backend through a trusted proxy.</summary>
        private static IPAddress Stranger(int account) =>
            new([10, (byte)(account >> 16), (byte)(account >> 8), (byte)account]);

        /// <summary>A new player's records with a bag of equipment, as the game sends them.</summary>
        private static Dictionary<string, JObject> Upload()
        {
            var records = RecordClass.All.ToDictionary(
                record => record.Name,
                record => JObject.FromObject(record.Create(), JsonSerializer.Create(WireFormat.Settings))
            );
            records[nameof(EquipmentDatas)]["equipmentDatas"] = new JArray(
                Enumerable
                    .Range(1, EquipmentPerAccount)
                    .Select(id => new JObject
                    {
                        ["id"] = id,
                        ["equipmentType"] = id % 6,
                        ["rarity"] = id % 5,
                        ["level"] = id % 40 + 1,
                    })
            );
            return records;
        }

        private static List<UploadedRecord> Records(Dictionary<string, JObject> upload, int seed) =>
            [.. Vary(upload, seed).Select(entry => UploadedRecord.Read(entry.Key, entry.Value, stamp: 1))];

        /// <summary>
        /// The same records with this account's own score and gold. Only the two records that change are copied; the
        /// others are shared by every session, which only reads them, so that the measuring process spends its time
        /// on the calls and not on collecting copies.
        /// </summary>
        private static Dictionary<string, JObject> Vary(Dictionary<string, JObject> upload, int seed)
        {
            var records = new Dictionary<string, JObject>(upload);
            var chapters = (JObject)upload[nameof(ChapterDatas)].DeepClone();
            chapters["totalCampaignScore"] = 1 + (seed * 7919L) % 1_000_000;
            chapters["unlockChapter"] = seed % 12;
            var resources = (JObject)upload[nameof(ResourceDatas)].DeepClone();
            resources["gold"] = seed;
            records[nameof(ChapterDatas)] = chapters;
            records[nameof(ResourceDatas)] = resources;
            return records;
        }

        private async Task Play(Uri address, int account, Dictionary<string, JObject> upload, CancellationToken stop)
        {
            try
            {
                await using var hub = await LoopbackClient.Connect(
                    address,
                    IPAddress.Loopback,
                    Stranger(account),
                    stop
                );
                await hub.InvokeAsync<InitSessionRsp>(
                    InitSession,
                    new InitSessionReq { deviceId = Device(account), code = 0 },
                    stop
                );
                // Players come and go at their own moments, not all in step.
                await Task.Delay(Pause * Random.Shared.NextDouble(), stop);
                for (int round = 1; !stop.IsCancellationRequested; round++)
                {
                    var records = Vary(upload, account + round);
                    Record(uploads, await Time(() => hub.InvokeAsync<long>(UpdateMultiGameData, records, round)));
                    Record(
                        leaderboards,
                        await Time(() => hub.InvokeAsync<CampaignLeaderboardDatas>(GetGlobalLeaderboard))
                    );
                    if (round == 1 && Interlocked.Increment(ref warm) == Sessions)
                        everyoneWarm.TrySetResult();
                    await Task.Delay(Pause * (0.5 + Random.Shared.NextDouble()), stop);
                }
            }
            catch (OperationCanceledException) when (stop.IsCancellationRequested) { }
            catch (Exception error)
            {
                lock (uploads)
                {
                    errors++;
                    firstError ??= error.Message;
                }
            }
        }

        /// <summary>New accounts and leaderboards as fast as the server answers, from one loopback address.</summary>
        private async Task Flood(Uri address, int flooder, CancellationToken stop)
        {
            var from = new IPAddress([127, 0, 0, (byte)(2 + flooder)]);
            try
            {
                await using var hub = await LoopbackClient.Connect(address, from, stop: stop);
                while (!stop.IsCancellationRequested)
                {
                    await Call(() =>
                        hub.InvokeAsync<InitSessionRsp>(
                            InitSession,
                            new InitSessionReq { deviceId = Guid.NewGuid().ToString() },
                            stop
                        )
                    );
                    for (int i = 0; i < 3 && !stop.IsCancellationRequested; i++)
                        await Call(() => hub.InvokeAsync<CampaignLeaderboardDatas>(GetGlobalLeaderboard, stop));
                }
            }
            catch (Exception) when (stop.IsCancellationRequested) { }
        }

        private async Task Call(Func<Task> call)
        {
            Interlocked.Increment(ref floodCalls);
            try
            {
                await call();
            }
            catch (HubException)
            {
                Interlocked.Increment(ref refused);
            }
        }

        private static async Task<double> Time(Func<Task> call)
        {
            var clock = Stopwatch.StartNew();
            await call();
            return clock.Elapsed.TotalMilliseconds;
        }

        private void Record(List<double> into, double milliseconds)
        {
            if (!measuring)
                return;
            lock (uploads)
                into.Add(milliseconds);
        }

        private double Percentile(List<double> values, double share)
        {
            lock (uploads)
            {
                if (values.Count == 0)
                    return 0;
                var sorted = values.Order().ToArray();
                return Math.Round(sorted[(int)Math.Min(sorted.Length - 1, share * sorted.Length)], 1);
            }
        }
    }

    private sealed record LoadReport
    {
        public int accounts;
        public int sessions;
        public int flooders;
        public double seconds;
        public double seedSeconds;
        public double warmupSeconds;
        public int uploads;
        public int uploadBytes;
        public double uploadP50Ms;
        public double uploadP99Ms;
        public int leaderboards;
        public double leaderboardP99Ms;
        public int floodCalls;
        public int refused;
        public long dbBytesPerAccount;
        public int errors;
        public string? firstError;
    }
}
