using System.Security.Cryptography;
using System.Text;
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

    private readonly Lock turn = new();
    private readonly SqliteConnection database;

    private readonly string path;

    public AccountStore(string path)
    {
        this.path = path;
        database = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        database.Open();
        Execute(
            """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS accounts (
                code INTEGER PRIMARY KEY, device TEXT NOT NULL UNIQUE, session TEXT UNIQUE,
                name TEXT NOT NULL, total_sequence INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE IF NOT EXISTS records (
                code INTEGER NOT NULL REFERENCES accounts, class TEXT NOT NULL, json TEXT NOT NULL,
                stamped_on_device INTEGER NOT NULL, PRIMARY KEY (code, class));
            """
        );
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

    public StoredAccount Create(string deviceId)
    {
        while (true)
        {
            int code = RandomNumberGenerator.GetInt32(LowestCode, CodeLimit);
            Execute(
                "INSERT OR IGNORE INTO accounts (code, device, name) VALUES ($0, $1, $2)",
                code,
                Digest(deviceId),
                $"Commander {code % 9000 + 1000}"
            );
            if (FindByDevice(deviceId) is { } account)
                return account;
        }
    }

    public void RememberSession(int code, string? token) =>
        Execute(
            "UPDATE OR IGNORE accounts SET session = $1 WHERE code = $0",
            code,
            token is null ? DBNull.Value : Digest(token)
        );

    public void Rename(int code, string name) => Execute("UPDATE accounts SET name = $1 WHERE code = $0", code, name);

    /// <summary>All of it or none.</summary>
    public void Save(int code, IReadOnlyList<UploadedRecord> records, long tSeq)
    {
        lock (turn)
        {
            using var transaction = database.BeginTransaction();
            foreach (var record in records)
                Execute(
                    "INSERT OR REPLACE INTO records VALUES ($0, $1, $2, $3)",
                    code,
                    record.Name,
                    record.Json,
                    record.StampedOnDevice
                );
            Execute("UPDATE accounts SET total_sequence = $1 WHERE code = $0", code, tSeq);
            transaction.Commit();
        }
    }

    /// <summary>The JSON of an account's records, by class name.</summary>
    public Dictionary<string, string> Load(int code, bool onlyStampedOnDevice = false) =>
        Query(
                "SELECT class, json FROM records WHERE code = $0 AND stamped_on_device >= $1",
                row => (row.GetString(0), row.GetString(1)),
                code,
                onlyStampedOnDevice
            )
            .ToDictionary();

    /// <summary>The first places among those who have scored, and one player's own wherever it is. Ranks count from 0.</summary>
    public List<(int Rank, CampaignLeaderboardUnit Unit)> Ranking(int places, int ownCode, IEnumerable<int> excluded) =>
        Query(
            """
            WITH ranked AS (
                SELECT code, json ->> 'totalCampaignScore' AS score, json ->> 'unlockChapter' AS chapter,
                    row_number() OVER (ORDER BY json ->> 'totalCampaignScore' DESC, json ->> 'unlockChapter' DESC, code) - 1 AS place
                FROM records
                WHERE class = 'ChapterDatas' AND json ->> 'totalCampaignScore' > 0 AND code NOT IN (SELECT value FROM json_each($2)))
            SELECT place, ranked.code, name, score, chapter, ifnull(wallet.json ->> 'currentLevel', 0),
                ifnull(profile.json ->> 'avatar', ''), ifnull(profile.json ->> 'frame', '')
            FROM ranked JOIN accounts USING (code)
            LEFT JOIN records wallet ON wallet.code = ranked.code AND wallet.class = 'ResourceDatas'
            LEFT JOIN records profile ON profile.code = ranked.code AND profile.class = 'ProfileDatas'
            WHERE place < $0 OR ranked.code = $1 ORDER BY place
            """,
            row =>
                (
                    row.GetInt32(0),
                    new CampaignLeaderboardUnit
                    {
                        code = row.GetInt32(1),
                        name = row.GetString(2),
                        score = row.GetInt64(3),
                        unlockChapter = row.GetInt32(4),
                        commanderRank = row.GetInt32(5),
                        iconAvatar = row.GetString(6),
                        frameAvatar = row.GetString(7),
                    }
                ),
            places,
            ownCode,
            JsonWrapper.ToJson(excluded.ToArray())
        );

    /// <summary>What the database takes on disk, its journal included.</summary>
    public long StoredBytes() =>
        new[] { path, path + "-wal" }.Where(File.Exists).Sum(file => new FileInfo(file).Length);

    public void Dispose()
    {
        lock (turn)
            database.Dispose();
    }

    private static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private void Execute(string sql, params object[] values) => Query(sql, _ => 0, values);

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        lock (turn)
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
}
