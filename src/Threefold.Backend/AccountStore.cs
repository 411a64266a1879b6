using System.Security.Cryptography;
using System.Text;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Threefold.Backend;

public sealed record StoredAccount(int Code, string Name, long TotalSequence, bool HasRecords);

/// <summary>
/// The accounts and their records in SQLite. A write is on disk when its call returns. Device identifiers and session
/// tokens open an account, so only their digests are kept.
/// </summary>
public sealed class AccountStore : IDisposable
{
    // Random, so that a code from one backend is hardly ever somebody else's on another.
    private const int LowestCode = 10_000_000;
    private const int CodeLimit = 100_000_000;

    /// <summary>The most writes that share one transaction, and so one flush to the disk.</summary>
    private const int LargestBatch = 256;

    /// <summary>
    /// Writes are queued for one thread, which commits all that are waiting together; reads each take a pooled
    /// connection of their own and never wait for writes.
    /// </summary>
    private readonly Channel<Pending> writes = Channel.CreateUnbounded<Pending>(
        new UnboundedChannelOptions { SingleReader = true }
    );
    private readonly Thread writing;
    private readonly SqliteConnection writer;

    /// <summary>The writing connection's statements, each compiled once.</summary>
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private SqliteTransaction? transaction;
    private readonly string readers;
    private readonly string path;

    public AccountStore(string path)
    {
        this.path = path;
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        writer = new SqliteConnection(settings.ToString());
        writer.Open();
        readers = new SqliteConnectionStringBuilder { DataSource = path, Pooling = true }.ToString();
        bool ranked = Query(writer, "SELECT 1 FROM sqlite_master WHERE name = 'ranking'", _ => true).Count > 0;
        Execute(
            """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            PRAGMA journal_size_limit = 16777216;
            CREATE TABLE IF NOT EXISTS accounts (
                code INTEGER PRIMARY KEY, device TEXT NOT NULL UNIQUE, session TEXT UNIQUE,
                name TEXT NOT NULL, total_sequence INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE IF NOT EXISTS records (
                code INTEGER NOT NULL REFERENCES accounts, class TEXT NOT NULL, json TEXT NOT NULL,
                stamped_on_device INTEGER NOT NULL, PRIMARY KEY (code, class));
            CREATE TABLE IF NOT EXISTS ranking (
                code INTEGER PRIMARY KEY REFERENCES accounts, score INTEGER NOT NULL DEFAULT 0,
                chapter INTEGER NOT NULL DEFAULT 0, level INTEGER NOT NULL DEFAULT 0,
                avatar TEXT NOT NULL DEFAULT '', frame TEXT NOT NULL DEFAULT '');
            CREATE INDEX IF NOT EXISTS ranking_order ON ranking (score DESC, chapter DESC, code);
            """
        );
        if (!ranked)
            RankStoredRecords();
        writing = new Thread(WriteQueued) { IsBackground = true, Name = "Account writes" };
        writing.Start();
    }

    public bool Exists(int code) => Query("SELECT 1 FROM accounts WHERE code = $0", _ => true, code).Count > 0;

    public StoredAccount? FindByDevice(string deviceId) =>
        Query(
                "SELECT code, name, total_sequence, EXISTS (SELECT 1 FROM records WHERE code = a.code) FROM accounts a WHERE device = $0",
                row => new StoredAccount(row.GetInt32(0), row.GetString(1), row.GetInt64(2), row.GetBoolean(3)),
                Digest(deviceId)
            )
            .SingleOrDefault();

    public int? FindBySession(string token) =>
        Query<int?>("SELECT code FROM accounts WHERE session = $0", row => row.GetInt32(0), Digest(token))
            .SingleOrDefault();

    public async Task<StoredAccount> Create(string deviceId)
    {
        string device = Digest(deviceId);
        await Write(() =>
        {
            while (Query(writer, "SELECT 1 FROM accounts WHERE device = $0", _ => true, device).Count == 0)
            {
                int code = RandomNumberGenerator.GetInt32(LowestCode, CodeLimit);
                Execute(
                    "INSERT OR IGNORE INTO accounts (code, device, name) VALUES ($0, $1, $2)",
                    code,
                    device,
                    $"Commander {code % 9000 + 1000}"
                );
            }
        });
        return FindByDevice(deviceId)!;
    }

    public Task RememberSession(int code, string? token) =>
        Write(() =>
            Execute(
                "UPDATE OR IGNORE accounts SET session = $1 WHERE code = $0",
                code,
                token is null ? DBNull.Value : Digest(token)
            )
        );

    public Task Rename(int code, string name) =>
        Write(() => Execute("UPDATE accounts SET name = $1 WHERE code = $0", code, name));

    /// <summary>All of it or none.</summary>
    public Task Save(int code, IReadOnlyList<UploadedRecord> records, long tSeq) =>
        Write(() =>
        {
            foreach (var record in records)
            {
                Execute(
                    "INSERT OR REPLACE INTO records VALUES ($0, $1, $2, $3)",
                    code,
                    record.Name,
                    record.Json,
                    record.StampedOnDevice
                );
                if (RankingUpdate(record.Name) is { } update)
                    Execute(update, [code, .. record.RankedValues()]);
            }
            Execute("UPDATE accounts SET total_sequence = $1 WHERE code = $0", code, tSeq);
        });

    /// <summary>The JSON of an account's records, by class name.</summary>
    public Dictionary<string, string> Load(int code, bool onlyStampedOnDevice = false) =>
        Query(
                "SELECT class, json FROM records WHERE code = $0 AND stamped_on_device >= $1",
                row => (row.GetString(0), UploadedRecord.Restore(row.GetString(0), row.GetString(1))),
                code,
                onlyStampedOnDevice
            )
            .ToDictionary();

    /// <summary>The first places among those who have scored, and one player's own wherever it is. Ranks count from 0.</summary>
    public List<(int Rank, CampaignLeaderboardUnit Unit)> Ranking(int places, int ownCode, IEnumerable<int> excluded)
    {
        const string Unit =
            "SELECT code, name, score, chapter, level, avatar, frame FROM ranking JOIN accounts USING (code)";
        const string Counted = "score > 0 AND code NOT IN (SELECT value FROM json_each($1))";
        string banned = JsonWrapper.ToJson(excluded.ToArray());
        var top = Query(
            $"{Unit} WHERE {Counted} ORDER BY score DESC, chapter DESC, code LIMIT $0",
            ReadUnit,
            places,
            banned
        );
        List<(int, CampaignLeaderboardUnit)> board = [.. top.Select((unit, place) => (place, unit))];
        if (top.Any(unit => unit.code == ownCode))
            return board;
        var own = Query($"{Unit} WHERE {Counted} AND code = $0", ReadUnit, ownCode, banned).SingleOrDefault();
        if (own is null)
            return board;
        int ahead = Query(
                $"""
                SELECT count(*) FROM ranking WHERE {Counted} AND (score > $2 OR score = $2 AND (chapter > $3
                    OR chapter = $3 AND code < $0))
                """,
                row => row.GetInt32(0),
                ownCode,
                banned,
                own.score,
                own.unlockChapter
            )
            .Single();
        board.Add((ahead, own));
        return board;
    }

    /// <summary>What the database takes on disk, its journal included.</summary>
    public long StoredBytes() =>
        new[] { path, path + "-wal" }.Where(File.Exists).Sum(file => new FileInfo(file).Length);

    public void Dispose()
    {
        writes.Writer.TryComplete();
        writing.Join();
        foreach (var command in prepared.Values)
            command.Dispose();
        writer.Dispose();
        using var pooled = new SqliteConnection(readers);
        SqliteConnection.ClearPool(pooled);
    }

    /// <summary>Done when the change is on disk. Each change is whole or not at all, whatever the others in its batch do.</summary>
    private Task Write(Action change)
    {
        var pending = new Pending(change);
        ObjectDisposedException.ThrowIf(!writes.Writer.TryWrite(pending), this);
        return pending.Done.Task;
    }

    private void WriteQueued()
    {
        List<Pending> batch = [];
        while (writes.Reader.WaitToReadAsync().AsTask().Result)
        {
            batch.Clear();
            while (batch.Count < LargestBatch && writes.Reader.TryRead(out var pending))
                batch.Add(pending);
            try
            {
                using var batchTransaction = transaction = writer.BeginTransaction();
                List<Pending> applied = [];
                foreach (var pending in batch)
                {
                    Execute("SAVEPOINT change");
                    try
                    {
                        pending.Change();
                        Execute("RELEASE change");
                        applied.Add(pending);
                    }
                    catch (Exception error)
                    {
                        Execute("ROLLBACK TO change");
                        Execute("RELEASE change");
                        pending.Done.TrySetException(error);
                    }
                }
                batchTransaction.Commit();
                applied.ForEach(pending => pending.Done.TrySetResult());
            }
            catch (Exception error)
            {
                batch.ForEach(pending => pending.Done.TrySetException(error));
            }
            finally
            {
                transaction = null;
            }
        }
    }

    /// <summary>How a record of this class changes its account's place, if it does.</summary>
    private static string? RankingUpdate(string recordClass) =>
        recordClass switch
        {
            "ChapterDatas" =>
                "INSERT INTO ranking (code, score, chapter) VALUES ($0, $1, $2) ON CONFLICT (code) DO UPDATE SET score = $1, chapter = $2",
            "ResourceDatas" =>
                "INSERT INTO ranking (code, level) VALUES ($0, $1) ON CONFLICT (code) DO UPDATE SET level = $1",
            "ProfileDatas" =>
                "INSERT INTO ranking (code, avatar, frame) VALUES ($0, $1, $2) ON CONFLICT (code) DO UPDATE SET avatar = $1, frame = $2",
            _ => null,
        };

    /// <summary>A database from before the ranking was kept gets it from the records it holds.</summary>
    private void RankStoredRecords()
    {
        using var rankingTransaction = transaction = writer.BeginTransaction();
        var stored = Query(
            writer,
            "SELECT code, class, json FROM records WHERE class IN ('ChapterDatas', 'ResourceDatas', 'ProfileDatas')",
            row => (Code: row.GetInt32(0), Record: UploadedRecord.Stored(row.GetString(1), row.GetString(2)))
        );
        foreach (var (code, record) in stored)
            Execute(RankingUpdate(record.Name)!, [code, .. record.RankedValues()]);
        rankingTransaction.Commit();
        transaction = null;
    }

    private sealed record Pending(Action Change)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    private static CampaignLeaderboardUnit ReadUnit(SqliteDataReader row) =>
        new()
        {
            code = row.GetInt32(0),
            name = row.GetString(1),
            score = row.GetInt64(2),
            unlockChapter = row.GetInt32(3),
            commanderRank = row.GetInt32(4),
            iconAvatar = row.GetString(5),
            frameAvatar = row.GetString(6),
        };

    private static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>On the writing connection: only while the store is made, or on its writing thread.</summary>
    private void Execute(string sql, params object[] values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            command = writer.CreateCommand();
            command.CommandText = sql;
            prepared[sql] = command;
        }
        command.Transaction = transaction;
        command.Parameters.Clear();
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        command.ExecuteNonQuery();
    }

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var reader = new SqliteConnection(readers);
        reader.Open();
        return Query(reader, sql, read, values);
    }

    private static List<T> Query<T>(
        SqliteConnection database,
        string sql,
        Func<SqliteDataReader, T> read,
        params object[] values
    )
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        using var rows = command.ExecuteReader();
        List<T> results = [];
        while (rows.Read())
            results.Add(read(rows));
        return results;
    }
}
