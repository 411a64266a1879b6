using Npgsql;

namespace Threefold.Tests;

/// <summary>A database of its own on the PostgreSQL server that <see cref="Variable"/> names; dropped when disposed.</summary>
public sealed class TestPostgres : IDisposable
{
    public const string Variable = "THREEFOLD_TEST_POSTGRES";

    private readonly string name = $"threefold_test_{Guid.NewGuid():N}";

    public TestPostgres()
    {
        var settings = new NpgsqlConnectionStringBuilder(Server ?? throw new InvalidOperationException(Variable));
        Run($"CREATE DATABASE {name}");
        settings.Database = name;
        ConnectionString = settings.ConnectionString;
    }

    /// <summary>The connection string of a server on which tests may make and drop databases, if one is given.</summary>
    public static string? Server =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } server ? server : null;

    public string ConnectionString { get; }

    public void Dispose()
    {
        NpgsqlConnection.ClearAllPools();
        Run($"DROP DATABASE IF EXISTS {name} WITH (FORCE)");
    }

    private static void Run(string sql)
    {
        using var connection = new NpgsqlConnection(Server);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}

/// <summary>A test that needs a PostgreSQL server, skipped where none is given.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (TestPostgres.Server is null)
            Skip = $"No PostgreSQL server is given: set {TestPostgres.Variable} to a connection string (.ci/run does)";
    }
}
