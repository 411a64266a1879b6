/*
 * Runs the backend as a process of its own. Main merges backend.json and the command line into one
 * configuration, ReadOptions checks its top-level names and turns the values into BackendOptions,
 * and the server then runs until shutdown. The failures that Main expects end as one line on the
 * error stream and exit code 1; a normal shutdown, or --help as the sole argument, ends with 0.
 */
using System.Data.Common;
using Microsoft.Extensions.Configuration;

namespace Threefold.Backend;

/// <summary>The backend on its own, for several players.</summary>
internal static class Program
{
    private const string Usage = """
        Options, also read from backend.json in the current folder:
          --urls URL[;URL]         where to listen (http://127.0.0.1:5080)
          --database FILE|CONN     the accounts' database: an SQLite file (backend.db), or a PostgreSQL
                                   connection string such as "Host=db.example;Username=threefold;Database=threefold"
                                   (give the password in PGPASSWORD or a PGPASSFILE, not on the command line)
          --ban CODE[,CODE]        banned account codes
          --minimum-version 1.2.0  older games are told to update
          --limits:NAME VALUE      what one connection or address may ask, by the names in docs/backend.md
        Players beyond this machine need https: give --Kestrel:Certificates:Default:Path, or stand behind a proxy.
        """;

    private static async Task<int> Main(string[] args)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(Usage);
            return 0;
        }
        try
        {
            // Later sources win, so a flag overrides the same name in backend.json. The full path
            // ties the file to the current folder, since a relative one would be looked up in the
            // program's own folder.
            var settings = new ConfigurationBuilder()
                .AddJsonFile(Path.GetFullPath("backend.json"), optional: true)
                .AddCommandLine(args)
                .Build();
            // The raw settings go along as well, because ReadOptions accepts a Kestrel section but
            // does not copy it into the options.
            await using var server = await BackendServer.Start(ReadOptions(settings), settings);
            Console.WriteLine($"Listening on {server.Address}");
            await server.WaitForShutdown();
            return 0;
        }
        catch (Exception error)
            when (error
                    is IOException
                        or InvalidDataException
                        or FormatException
                        or DbException
                        or InvalidOperationException
            )
        {
            // Broken JSON arrives here as InvalidDataException, and a limit that is not a number
            // as InvalidOperationException from the binder.
            await Console.Error.WriteLineAsync($"threefold backend: {error.Message}");
            return 1;
        }
    }

    private static BackendOptions ReadOptions(IConfiguration settings)
    {
        string[] known = ["urls", "database", "ban", "minimum-version", "limits", "Kestrel"];
        // Compares top-level names, so --limits:NAME counts as "limits". A misspelt flag stops the
        // start instead of leaving a default quietly in force.
        if (settings.GetChildren().FirstOrDefault(entry => !known.Contains(entry.Key)) is { } unknown)
            throw new FormatException($"unknown option \"{unknown.Key}\"; see --help");
        // Absent settings fall back to the defaults named in Usage. Empty entries in the ban list
        // are dropped: "12,,34" gives 12 and 34.
        return new BackendOptions
        {
            Urls = settings["urls"] ?? "http://127.0.0.1:5080",
            Database = settings["database"] ?? EmbeddedBackend.DatabaseName,
            BannedCodes =
            [
                .. (settings["ban"] ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse),
            ],
            MinimumVersion = settings["minimum-version"] ?? "",
            Limits = settings.GetSection("limits").Get<ClientLimits>() ?? new(),
            Standalone = true,
        };
    }
}
