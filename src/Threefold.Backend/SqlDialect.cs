using System.Data.Common;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Threefold.Backend;

/// <summary>
/// Where the two databases that the store runs on differ: how they are reached and written, how the store finds its
/// tables and what they take, and how a list of codes is passed. Everything else the store says in SQL that both speak,
/// with parameters named @p0, @p1 and so on.
/// </summary>
public abstract class SqlDialect : IDisposable
{
    /// <summary>A PostgreSQL connection string names a host; anything else is an SQLite file.</summary>
    public static SqlDialect For(string database) =>
        database.Contains('=') && Postgres(database) is { } postgres ? postgres : new SqliteDialect(database);

    /// <summary>Apart, so that a game on its own file never loads the PostgreSQL client.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static PostgresDialect? Postgres(string database) =>
        PostgresDialect.ConnectionString(database) is { } settings ? new PostgresDialect(settings) : null;

    /// <summary>How many connections write at once, each for its own share of the accounts.</summary>
    public abstract int Writers { get; }

    /// <summary>A connection that writes, set up for it.</summary>
    public abstract DbConnection OpenWriter();

    /// <summary>A pooled connection that only reads.</summary>
    public abstract ValueTask<DbConnection> OpenReader();

    /// <summary>Taken first in the transaction that makes the tables, so that two servers starting at once take turns.</summary>
    public abstract string? Lock { get; }

    /// <summary>One row when the table named by @p0 exists.</summary>
    public abstract string TableExists { get; }

    /// <summary>A table of the codes in the parameter, in a column named value.</summary>
    public abstract string Listed(string parameter);

    /// <summary>The value for that parameter.</summary>
    public abstract object Codes(int[] codes);

    /// <summary>What the accounts take in the database.</summary>
    public abstract long StoredBytes();

    public abstract void Dispose();
}

public sealed class SqliteDialect(string path) : SqlDialect
{
    private readonly string readers = new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Pooling = true,
    }.ToString();

    /// <summary>The file takes one writer at a time.</summary>
    public override int Writers => 1;

    public override DbConnection OpenWriter()
    {
        var writer = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        writer.Open();
        using var setup = writer.CreateCommand();
        setup.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            PRAGMA journal_size_limit = 16777216;
            """;
        setup.ExecuteNonQuery();
        return writer;
    }

    public override async ValueTask<DbConnection> OpenReader()
    {
        var reader = new SqliteConnection(readers);
        await reader.OpenAsync();
        return reader;
    }

    public override string? Lock => null;

    public override string TableExists => "SELECT 1 FROM sqlite_master WHERE name = @p0";

    public override string Listed(string parameter) => $"json_each({parameter})";

    public override object Codes(int[] codes) => JsonWrapper.ToJson(codes);

    /// <summary>The file and its journal.</summary>
    public override long StoredBytes() =>
        new[] { path, path + "-wal" }.Where(File.Exists).Sum(file => new FileInfo(file).Length);

    public override void Dispose()
    {
        using var pooled = new SqliteConnection(readers);
        SqliteConnection.ClearPool(pooled);
    }
}

public sealed class PostgresDialect(NpgsqlConnectionStringBuilder settings) : SqlDialect
{
    private readonly NpgsqlDataSource source = NpgsqlDataSource.Create(settings);

    /// <summary>The settings, if the text is a connection string that names a host.</summary>
    public static NpgsqlConnectionStringBuilder? ConnectionString(string database)
    {
        if (!database.Contains('='))
            return null;
        try
        {
            var settings = new NpgsqlConnectionStringBuilder(database);
            return string.IsNullOrEmpty(settings.Host) ? null : settings;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The server does its part of each write, and waits for its disk, beside the others.</summary>
    public override int Writers => 4;

    public override DbConnection OpenWriter() => source.OpenConnection();

    public override async ValueTask<DbConnection> OpenReader() => await source.OpenConnectionAsync();

    /// <summary>Any number that no other program on the same database takes for its own lock.</summary>
    public override string? Lock => "SELECT pg_advisory_xact_lock(711011)";

    public override string TableExists =>
        "SELECT 1 FROM pg_tables WHERE schemaname = current_schema() AND tablename = @p0";

    public override string Listed(string parameter) => $"unnest({parameter}) AS listed (value)";

    public override object Codes(int[] codes) => codes;

    /// <summary>The tables with their indexes and what they keep apart.</summary>
    public override long StoredBytes()
    {
        using var connection = source.OpenConnection();
        using var size = connection.CreateCommand();
        size.CommandText =
            "SELECT pg_total_relation_size('accounts') + pg_total_relation_size('records') + pg_total_relation_size('ranking')";
        return Convert.ToInt64(size.ExecuteScalar());
    }

    public override void Dispose() => source.Dispose();
}
