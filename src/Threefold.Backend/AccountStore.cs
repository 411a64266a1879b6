using System.Data.Common;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Threefold.Backend;

public sealed record StoredAccount(int Code, string Name, long TotalSequence, bool HasRecords);

/// <summary>
/// The accounts and their records, in an SQLite file or on a PostgreSQL server (see <see cref="SqlDialect"/>). A write is
/// on disk when its call returns. Device identifiers and session tokens open an account, so only their digests are kept.
/// On PostgreSQL several servers may share one database: each write is a transaction of its own that sets whole rows.
/// </summary>
public sealed class AccountStore : IDisposable
{
    // Random, so that a code from one backend is hardly ever somebody else's on another.
    private const int LowestCode = 10_000_000;
    private const int CodeLimit = 100_000_000;

    /// <summary>
    /// Writes are queued for the writers, each of which commits all that are waiting for it together; an account's
    /// changes always go to the same one, in the order in which they came. Reads each take a pooled connection of their
    /// own and never wait for writes.
    /// </summary>
    private readonly AccountWriter[] writers;
    private readonly SqlDialect dialect;

    /// <summary>
    /// The first places, shared by every reader until a write here may have changed them, or until they are older than
    /// <see cref="TopKeptFor"/>, since other servers on the same database write too.
    /// </summary>
    private Top? top;

    /// <summary>Counts the writes here that may have changed the first places.</summary>
    private long topChanges;

    /// <param name="database">An SQLite file, or a PostgreSQL connection string.</param>
    public AccountStore(string database)
    {
        dialect = SqlDialect.For(database);
        List<AccountWriter> opened = [];
        try
        {
            for (int i = 0; i < dialect.Writers; i++)
                opened.Add(new AccountWriter(dialect, $"Account writes {i + 1}"));
            opened[0].Alone(MakeTables);
        }
        catch
        {
            opened.ForEach(writer => writer.Dispose());
            dialect.Dispose();
            throw;
        }
        writers = [.. opened];
        foreach (var writer in writers)
            writer.Start();
    }

    public async Task<bool> Exists(int code) =>
        (await Read("SELECT 1 FROM accounts WHERE code = @p0", _ => true, code)).Count > 0;

    public async Task<StoredAccount?> FindByDevice(string deviceId) =>
        (
            await Read(
                "SELECT code, name, total_sequence, EXISTS (SELECT 1 FROM records WHERE code = a.code) FROM accounts a WHERE device = @p0",
                row => new StoredAccount(row.GetInt32(0), row.GetString(1), row.GetInt64(2), row.GetBoolean(3)),
                Digest(deviceId)
            )
        ).SingleOrDefault();

    public async Task<int?> FindBySession(string token) =>
        (
            await Read<int?>("SELECT code FROM accounts WHERE session = @p0", row => row.GetInt32(0), Digest(token))
        ).SingleOrDefault();

    public async Task<StoredAccount> Create(string deviceId)
    {
        string device = Digest(deviceId);
        await Writer(device.GetHashCode())
            .Write(writer =>
            {
                // Another server on the same database may make this device's account, or take the code, at the same moment.
                while (writer.Query("SELECT 1 FROM accounts WHERE device = @p0", _ => true, device).Count == 0)
                {
                    int code = RandomNumberGenerator.GetInt32(LowestCode, CodeLimit);
                    writer.Execute(
                        "INSERT INTO accounts (code, device, name) VALUES (@p0, @p1, @p2) ON CONFLICT DO NOTHING",
                        code,
                        device,
                        $"Commander {code % 9000 + 1000}"
                    );
                }
            });
        return (await FindByDevice(deviceId))!;
    }

    public Task RememberSession(int code, string? token) =>
        // A token that another account holds stays with it.
        Writer(code)
            .Write(
                "UPDATE accounts SET session = @p1 WHERE code = @p0 AND NOT EXISTS (SELECT 1 FROM accounts WHERE session = @p1)",
                [code, token is null ? DBNull.Value : Digest(token)]
            );

    public async Task Rename(int code, string name)
    {
        await Writer(code).Write("UPDATE accounts SET name = @p1 WHERE code = @p0", [code, name]);
        if (top?.Units.Any(unit => unit.code == code) != false)
            Interlocked.Increment(ref topChanges);
    }

    /// <summary>All of it or none, in one command, so that an upload is one trip to the database.</summary>
    public async Task Save(int code, IReadOnlyList<UploadedRecord> records, long tSeq)
    {
        await Writer(code).Write(SaveCommand(code, records, tSeq, out var values), values);
        if (records.Any(record => record.RankedValues().Length > 0) && MayChangeTop(code, records))
            Interlocked.Increment(ref topChanges);
    }

    /// <summary>
    /// Whether the first places may now be others: the account is among them, or its new score may bring it there.
    /// </summary>
    private bool MayChangeTop(int code, IReadOnlyList<UploadedRecord> records)
    {
        if (top is not { } kept || kept.Units.Count < kept.Places || kept.Units.Any(unit => unit.code == code))
            return true;
        var last = kept.Units[^1];
        return records.Any(record =>
            record.Value is Zorb.Datas.Game.ChapterDatas chapters
            && (
                chapters.totalCampaignScore > last.score
                || chapters.totalCampaignScore == last.score
                    && (
                        chapters.unlockChapter > last.unlockChapter
                        || chapters.unlockChapter == last.unlockChapter && code < last.code
                    )
            )
        );
    }

    private static string SaveCommand(int code, IReadOnlyList<UploadedRecord> records, long tSeq, out object[] bound)
    {
        List<object> values = [code, tSeq];
        var sql = new StringBuilder();
        if (records.Count > 0)
        {
            sql.Append("INSERT INTO records (code, class, json, stamped_on_device) VALUES ")
                .AppendJoin(
                    ", ",
                    records.Select(record => $"(@p0, {Add(record.Name, record.Json, record.StampedOnDevice)})")
                )
                .Append(
                    " ON CONFLICT (code, class) DO UPDATE SET json = excluded.json, stamped_on_device = excluded.stamped_on_device;\n"
                );
        }
        foreach (var record in records)
            if (RankingUpdate(record.Name, values.Count) is { } update)
            {
                sql.Append(update).Append(";\n");
                values.AddRange(record.RankedValues());
            }
        sql.Append("UPDATE accounts SET total_sequence = @p1 WHERE code = @p0");
        bound = [.. values];
        return sql.ToString();

        string Add(params object[] added)
        {
            values.AddRange(added);
            return string.Join(", ", Enumerable.Range(values.Count - added.Length, added.Length).Select(i => $"@p{i}"));
        }
    }

    /// <summary>The JSON of an account's records, by class name.</summary>
    public async Task<Dictionary<string, string>> Load(int code, bool onlyStampedOnDevice = false) =>
        (
            await Read(
                "SELECT class, json FROM records WHERE code = @p0 AND (stamped_on_device OR NOT @p1)",
                row => (row.GetString(0), UploadedRecord.Restore(row.GetString(0), row.GetString(1))),
                code,
                onlyStampedOnDevice
            )
        ).ToDictionary();

    /// <summary>The first places among those who have scored, and one player's own wherever it is. Ranks count from 0.</summary>
    public async Task<List<(int Rank, CampaignLeaderboardUnit Unit)>> Ranking(
        int places,
        int ownCode,
        IEnumerable<int> excluded
    )
    {
        const string Unit =
            "SELECT code, name, score, chapter, level, avatar, frame FROM ranking JOIN accounts USING (code)";
        string counted = $"score > 0 AND code NOT IN (SELECT value FROM {dialect.Listed("@p1")})";
        int[] left = [.. excluded];
        object banned = dialect.Codes(left);
        var first = await FirstPlaces(places, left);
        // Each reader gets its own copies, which the caller may change.
        List<(int, CampaignLeaderboardUnit)> board = [.. first.Select((unit, place) => (place, unit.Copy()))];
        if (first.Any(unit => unit.code == ownCode))
            return board;
        await using var reader = await dialect.OpenReader();
        var own = (
            await Read(reader, $"{Unit} WHERE {counted} AND code = @p0", ReadUnit, ownCode, banned)
        ).SingleOrDefault();
        if (own is null)
            return board;
        // All who are ahead, less the excluded among them: so the index alone counts the many, and only the few
        // excluded are looked up. The lower bound on the score lets the index skip those behind.
        const string Ahead = "score >= @p2 AND (score > @p2 OR chapter > @p3 OR chapter = @p3 AND code < @p0)";
        int ahead = (
            await Read(
                reader,
                $"""
                SELECT (SELECT count(*) FROM ranking WHERE {Ahead})
                    - (SELECT count(*) FROM {dialect.Listed("@p1")} JOIN ranking ON code = value WHERE {Ahead})
                """,
                row => (int)row.GetInt64(0),
                ownCode,
                banned,
                own.score,
                own.unlockChapter
            )
        ).Single();
        board.Add((ahead, own));
        return board;
    }

    /// <summary>How long the first places are shared at most.</summary>
    private static readonly TimeSpan TopKeptFor = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The first places as they were read once for all who ask at about the same time: one query, however many ask.
    /// </summary>
    private async Task<List<CampaignLeaderboardUnit>> FirstPlaces(int places, int[] excluded)
    {
        long changes = Interlocked.Read(ref topChanges);
        if (
            top is { } kept
            && kept.Changes == changes
            && kept.Places == places
            && kept.Excluded.SequenceEqual(excluded)
            && Stopwatch.GetElapsedTime(kept.ReadAt) < TopKeptFor
        )
            return await kept.Reading;
        var reading = ReadFirstPlaces(places, excluded);
        var fresh = new Top(places, excluded, changes, Stopwatch.GetTimestamp(), reading);
        top = fresh;
        try
        {
            return await reading;
        }
        catch
        {
            Interlocked.CompareExchange(ref top, null, fresh);
            throw;
        }
    }

    private async Task<List<CampaignLeaderboardUnit>> ReadFirstPlaces(int places, int[] excluded)
    {
        await Task.Yield();
        return await Read(
            $"""
            SELECT code, name, score, chapter, level, avatar, frame FROM ranking JOIN accounts USING (code)
            WHERE score > 0 AND code NOT IN (SELECT value FROM {dialect.Listed("@p1")})
            ORDER BY score DESC, chapter DESC, code LIMIT @p0
            """,
            ReadUnit,
            places,
            dialect.Codes(excluded)
        );
    }

    private sealed record Top(
        int Places,
        int[] Excluded,
        long Changes,
        long ReadAt,
        Task<List<CampaignLeaderboardUnit>> Reading
    )
    {
        /// <summary>None until they have been read.</summary>
        public List<CampaignLeaderboardUnit> Units => Reading.IsCompletedSuccessfully ? Reading.Result : [];
    }

    /// <summary>What the accounts take in the database.</summary>
    public long StoredBytes() => dialect.StoredBytes();

    public void Dispose()
    {
        foreach (var writer in writers)
            writer.Dispose();
        dialect.Dispose();
    }

    private AccountWriter Writer(int key) => writers[(uint)key % writers.Length];

    /// <summary>How a record of this class changes its account's place, if it does; its values from @p{first} on.</summary>
    private static string? RankingUpdate(string recordClass, int first)
    {
        string Value(int i) => $"@p{first + i}";
        return recordClass switch
        {
            "ChapterDatas" =>
                $"INSERT INTO ranking (code, score, chapter) VALUES (@p0, {Value(0)}, {Value(1)}) ON CONFLICT (code) DO UPDATE SET score = {Value(0)}, chapter = {Value(1)}",
            "ResourceDatas" =>
                $"INSERT INTO ranking (code, level) VALUES (@p0, {Value(0)}) ON CONFLICT (code) DO UPDATE SET level = {Value(0)}",
            "ProfileDatas" =>
                $"INSERT INTO ranking (code, avatar, frame) VALUES (@p0, {Value(0)}, {Value(1)}) ON CONFLICT (code) DO UPDATE SET avatar = {Value(0)}, frame = {Value(1)}",
            _ => null,
        };
    }

    /// <summary>
    /// Makes what is missing, in one transaction and in turn with any other server that starts on the same database. A
    /// database from before the ranking was kept gets it from the records it holds.
    /// </summary>
    /// <summary>
    /// In types that both databases know. SQLite takes any integer type for a 64-bit integer, but an "INTEGER PRIMARY
    /// KEY" alone for the row's own key.
    /// </summary>
    private const string Tables = """
        CREATE TABLE IF NOT EXISTS accounts (
            code INTEGER PRIMARY KEY, device TEXT NOT NULL UNIQUE, session TEXT UNIQUE,
            name TEXT NOT NULL, total_sequence BIGINT NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS records (
            code INTEGER NOT NULL REFERENCES accounts, class TEXT NOT NULL, json TEXT NOT NULL,
            stamped_on_device BOOLEAN NOT NULL, PRIMARY KEY (code, class));
        CREATE TABLE IF NOT EXISTS ranking (
            code INTEGER PRIMARY KEY REFERENCES accounts, score BIGINT NOT NULL DEFAULT 0,
            chapter INTEGER NOT NULL DEFAULT 0, level INTEGER NOT NULL DEFAULT 0,
            avatar TEXT NOT NULL DEFAULT '', frame TEXT NOT NULL DEFAULT '');
        CREATE INDEX IF NOT EXISTS ranking_order ON ranking (score DESC, chapter DESC, code);
        """;

    private void MakeTables(AccountWriter writer)
    {
        if (dialect.Lock is { } turn)
            writer.Execute(turn);
        bool ranked = writer.Query(dialect.TableExists, _ => true, "ranking").Count > 0;
        writer.Execute(Tables);
        if (ranked)
            return;
        var stored = writer.Query(
            "SELECT code, class, json FROM records WHERE class IN ('ChapterDatas', 'ResourceDatas', 'ProfileDatas')",
            row => (Code: row.GetInt32(0), Record: UploadedRecord.Stored(row.GetString(1), row.GetString(2)))
        );
        foreach (var (code, record) in stored)
            writer.Execute(RankingUpdate(record.Name, first: 1)!, [code, .. record.RankedValues()]);
    }

    private static CampaignLeaderboardUnit ReadUnit(DbDataReader row) =>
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

    /// <summary>On a pooled connection of its own, beside the writes.</summary>
    private async Task<List<T>> Read<T>(string sql, Func<DbDataReader, T> read, params object[] values)
    {
        await using var reader = await dialect.OpenReader();
        return await Read(reader, sql, read, values);
    }

    private static async Task<List<T>> Read<T>(
        DbConnection reader,
        string sql,
        Func<DbDataReader, T> read,
        params object[] values
    )
    {
        await using var command = reader.CreateCommand();
        command.CommandText = sql;
        AccountWriter.Bind(command, values);
        await using var rows = await command.ExecuteReaderAsync();
        List<T> results = [];
        while (await rows.ReadAsync())
            results.Add(read(rows));
        return results;
    }
}
