using System.Data.Common;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Channels;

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
    private readonly SqlDialect dialect;
    private DbConnection writer;

    /// <summary>The most statements that the writing connection keeps compiled.</summary>
    private const int MostPrepared = 256;

    /// <summary>The writing connection's statements, each compiled once.</summary>
    private readonly Dictionary<string, DbCommand> prepared = [];
    private DbTransaction? transaction;

    /// <param name="database">An SQLite file, or a PostgreSQL connection string.</param>
    public AccountStore(string database)
    {
        dialect = SqlDialect.For(database);
        writer = dialect.OpenWriter();
        try
        {
            MakeTables();
        }
        catch
        {
            writer.Dispose();
            dialect.Dispose();
            throw;
        }
        writing = new Thread(WriteQueued) { IsBackground = true, Name = "Account writes" };
        writing.Start();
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
        await Write(() =>
        {
            // Another server on the same database may make this device's account, or take the code, at the same moment.
            while (Query(writer, "SELECT 1 FROM accounts WHERE device = @p0", _ => true, device).Count == 0)
            {
                int code = RandomNumberGenerator.GetInt32(LowestCode, CodeLimit);
                Execute(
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
        Write(
            "UPDATE accounts SET session = @p1 WHERE code = @p0 AND NOT EXISTS (SELECT 1 FROM accounts WHERE session = @p1)",
            code,
            token is null ? DBNull.Value : Digest(token)
        );

    public Task Rename(int code, string name) => Write("UPDATE accounts SET name = @p1 WHERE code = @p0", code, name);

    /// <summary>All of it or none, in one command, so that an upload is one trip to the database.</summary>
    public Task Save(int code, IReadOnlyList<UploadedRecord> records, long tSeq)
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
        return Write(sql.ToString(), [.. values]);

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
        await using var reader = await dialect.OpenReader();
        const string Unit =
            "SELECT code, name, score, chapter, level, avatar, frame FROM ranking JOIN accounts USING (code)";
        string counted = $"score > 0 AND code NOT IN (SELECT value FROM {dialect.Listed("@p1")})";
        object banned = dialect.Codes([.. excluded]);
        var top = await Read(
            reader,
            $"{Unit} WHERE {counted} ORDER BY score DESC, chapter DESC, code LIMIT @p0",
            ReadUnit,
            places,
            banned
        );
        List<(int, CampaignLeaderboardUnit)> board = [.. top.Select((unit, place) => (place, unit))];
        if (top.Any(unit => unit.code == ownCode))
            return board;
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

    /// <summary>What the accounts take in the database.</summary>
    public long StoredBytes() => dialect.StoredBytes();

    public void Dispose()
    {
        writes.Writer.TryComplete();
        writing.Join();
        foreach (var command in prepared.Values)
            command.Dispose();
        writer.Dispose();
        dialect.Dispose();
    }

    /// <summary>Done when the change is on disk. Each change is whole or not at all, whatever the others in its batch do.</summary>
    private Task Write(Action change) => Write(new Pending(change));

    /// <summary>A change in one command, which the writer sends with its savepoint in one trip to the database.</summary>
    private Task Write(string sql, params object[] values) => Write(new Pending(null, sql, values));

    private Task Write(Pending pending)
    {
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
                    try
                    {
                        if (pending.Change is { } change)
                        {
                            Execute("SAVEPOINT change");
                            change();
                            Execute("RELEASE change");
                        }
                        else
                        {
                            // Its words may change with what is written, as an upload's do: only so many are kept.
                            Execute(
                                $"SAVEPOINT change;\n{pending.Sql};\nRELEASE change",
                                pending.Values!,
                                keep: prepared.Count < MostPrepared
                            );
                        }
                        applied.Add(pending);
                    }
                    catch (Exception error)
                    {
                        // Had the savepoint not been set, this fails, and with it the whole batch: none is lost unsaid.
                        Execute("ROLLBACK TO change;\nRELEASE change");
                        pending.Done.TrySetException(error);
                    }
                }
                batchTransaction.Commit();
                applied.ForEach(pending => pending.Done.TrySetResult());
            }
            catch (Exception error)
            {
                batch.ForEach(pending => pending.Done.TrySetException(error));
                if (writer.State != System.Data.ConnectionState.Open)
                    Reconnect();
            }
            finally
            {
                transaction = null;
            }
        }
    }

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
    private void MakeTables()
    {
        using var making = transaction = writer.BeginTransaction();
        if (dialect.Lock is { } turn)
            Execute(turn);
        bool ranked = Query(writer, dialect.TableExists, _ => true, "ranking").Count > 0;
        Execute(dialect.Tables);
        if (!ranked)
            RankStoredRecords();
        making.Commit();
        transaction = null;
    }

    private void RankStoredRecords()
    {
        var stored = Query(
            writer,
            "SELECT code, class, json FROM records WHERE class IN ('ChapterDatas', 'ResourceDatas', 'ProfileDatas')",
            row => (Code: row.GetInt32(0), Record: UploadedRecord.Stored(row.GetString(1), row.GetString(2)))
        );
        foreach (var (code, record) in stored)
            Execute(RankingUpdate(record.Name, first: 1)!, [code, .. record.RankedValues()]);
    }

    /// <summary>After the database server has dropped the writing connection; the next batch tries again.</summary>
    private void Reconnect()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        writer.Dispose();
        try
        {
            writer = dialect.OpenWriter();
        }
        catch (DbException) { }
    }

    /// <summary>A change as code, or as one command and its values.</summary>
    private sealed record Pending(Action? Change, string? Sql = null, object[]? Values = null)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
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

    private static void Bind(DbCommand command, object[] values)
    {
        command.Parameters.Clear();
        for (int i = 0; i < values.Length; i++)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = $"@p{i}";
            parameter.Value = values[i] ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
    }

    private static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>On the writing connection: only while the store is made, or on its writing thread.</summary>
    private void Execute(string sql, params object[] values) => Execute(sql, values, keep: true);

    /// <param name="keep">Whether to keep the statement prepared for the next time, if it is new.</param>
    private void Execute(string sql, object[] values, bool keep)
    {
        bool once = false;
        if (!prepared.TryGetValue(sql, out var command))
        {
            command = writer.CreateCommand();
            command.CommandText = sql;
            if (keep)
                prepared[sql] = command;
            else
                once = true;
        }
        try
        {
            command.Transaction = transaction;
            Bind(command, values);
            command.ExecuteNonQuery();
        }
        finally
        {
            if (once)
                command.Dispose();
        }
    }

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
        Bind(command, values);
        await using var rows = await command.ExecuteReaderAsync();
        List<T> results = [];
        while (await rows.ReadAsync())
            results.Add(read(rows));
        return results;
    }

    /// <summary>On the writing connection, within its transaction.</summary>
    private List<T> Query<T>(DbConnection database, string sql, Func<DbDataReader, T> read, params object[] values)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        Bind(command, values);
        using var rows = command.ExecuteReader();
        List<T> results = [];
        while (rows.Read())
            results.Add(read(rows));
        return results;
    }
}
