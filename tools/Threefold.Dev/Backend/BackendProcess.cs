using System.Diagnostics;
using Threefold.Backend;

namespace Threefold.Dev;

/// <summary>The backend's own program on a free loopback port, as it runs for many players; killed when disposed.</summary>
public sealed class BackendProcess : IDisposable
{
    private readonly Process server;

    private BackendProcess(Process server, Uri address)
    {
        this.server = server;
        Address = address;
    }

    public Uri Address { get; }

    public static async Task<BackendProcess> Start(string database, params string[] options)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        // Any user of this machine may read a command line, so a password goes in the server's environment.
        if (PostgresDialect.ConnectionString(database) is { Password: { } password } settings)
        {
            start.Environment["PGPASSWORD"] = password;
            settings.Password = null;
            database = settings.ConnectionString;
        }
        string[] arguments =
        [
            typeof(CoreHub).Assembly.Location,
            "--urls",
            "http://127.0.0.1:0",
            "--database",
            database,
            .. options,
        ];
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        var server = Process.Start(start)!;
        try
        {
            string? first = await server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            if (first?.Split(' ').Last() is not { } address || !first.StartsWith("Listening", StringComparison.Ordinal))
                throw new IOException($"The backend did not start: {first}");
            // A full pipe would stop its logging, and with it the server.
            _ = server.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            return new BackendProcess(server, new Uri(address));
        }
        catch
        {
            Stop(server);
            throw;
        }
    }

    public void Dispose() => Stop(server);

    private static void Stop(Process server)
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
