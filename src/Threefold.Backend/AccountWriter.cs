using System.Data.Common;
using System.Threading.Channels;

namespace Threefold.Backend;

/// <summary>
/// One connection that writes, on a thread of its own, which commits every change that is waiting in one transaction:
/// one flush to the disk for all of them. Each change is whole or not at all, whatever the others in its batch do, and
/// is done when it is on disk.
/// </summary>
internal sealed class AccountWriter : IDisposable
{
    /// <summary>The most changes that share one transaction.</summary>
    private const int LargestBatch = 256;

    /// <summary>The most statements that the connection keeps compiled.</summary>
    private const int MostPrepared = 256;

    private readonly Channel<Pending> queue = Channel.CreateUnbounded<Pending>(
        new UnboundedChannelOptions { SingleReader = true }
    );
    private readonly SqlDialect dialect;
    private readonly Thread thread;
    private readonly Dictionary<string, DbCommand> prepared = [];
    private DbConnection connection;
    private DbTransaction? transaction;

    public AccountWriter(SqlDialect dialect, string name)
    {
        this.dialect = dialect;
        connection = dialect.OpenWriter();
        thread = new Thread(WriteQueued) { IsBackground = true, Name = name };
    }

    /// <summary>Writes what is queued from now on; until then, <see cref="Alone"/> may use the connection.</summary>
    public void Start() => thread.Start();

    /// <summary>A change in one transaction of its own, before the writing starts.</summary>
    public void Alone(Action<AccountWriter> change)
    {
        using var only = transaction = connection.BeginTransaction();
        change(this);
        only.Commit();
        transaction = null;
    }

    public Task Write(Action<AccountWriter> change) => Write(new Pending(change));

    /// <summary>A change in one command, which goes with its savepoint in one trip to the database.</summary>
    public Task Write(string sql, object[] values) => Write(new Pending(null, sql, values));

    /// <summary>On the writing connection, within its transaction.</summary>
    public void Execute(string sql, params object[] values) => Execute(sql, values, keep: true);

    public List<T> Query<T>(string sql, Func<DbDataReader, T> read, params object[] values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        Bind(command, values);
        using var rows = command.ExecuteReader();
        List<T> results = [];
        while (rows.Read())
            results.Add(read(rows));
        return results;
    }

    public static void Bind(DbCommand command, object[] values)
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

    public void Dispose()
    {
        queue.Writer.TryComplete();
        if (thread.IsAlive)
            thread.Join();
        foreach (var command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    private Task Write(Pending pending)
    {
        ObjectDisposedException.ThrowIf(!queue.Writer.TryWrite(pending), this);
        return pending.Done.Task;
    }

    private void WriteQueued()
    {
        List<Pending> batch = [];
        while (queue.Reader.WaitToReadAsync().AsTask().Result)
        {
            batch.Clear();
            while (batch.Count < LargestBatch && queue.Reader.TryRead(out var pending))
                batch.Add(pending);
            try
            {
                using var batchTransaction = transaction = connection.BeginTransaction();
                List<Pending> applied = [];
                foreach (var pending in batch)
                {
                    try
                    {
                        if (pending.Change is { } change)
                        {
                            Execute("SAVEPOINT change");
                            change(this);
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
                if (connection.State != System.Data.ConnectionState.Open)
                    Reconnect();
            }
            finally
            {
                transaction = null;
            }
        }
    }

    /// <param name="keep">Whether to keep the statement prepared for the next time, if it is new.</param>
    private void Execute(string sql, object[] values, bool keep)
    {
        bool once = false;
        if (!prepared.TryGetValue(sql, out var command))
        {
            command = connection.CreateCommand();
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

    /// <summary>After the database server has dropped the connection; the next batch tries again.</summary>
    private void Reconnect()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        connection.Dispose();
        try
        {
            connection = dialect.OpenWriter();
        }
        catch (DbException) { }
    }

    /// <summary>A change as code, or as one command and its values.</summary>
    private sealed record Pending(Action<AccountWriter>? Change, string? Sql = null, object[]? Values = null)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
