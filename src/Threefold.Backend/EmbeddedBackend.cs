using Threefold.Engine;

namespace Threefold.Backend;

/// <summary>The backend inside the game's own process, on a loopback port, with its database in the data folder.</summary>
public sealed class EmbeddedBackend : IDisposable
{
    public const string DatabaseName = "backend.db";

    private Task<BackendServer>? starting;

    /// <summary>Reads its settings at once and does the rest on another thread, so that no frame waits for it.</summary>
    public async Task<Uri> Start()
    {
        var options = new BackendOptions
        {
            Database = DataFolder.PathOf(DatabaseName),
            BannedCodes = AppSettings.Get<int[]>("backend.bannedCodes"),
            MinimumVersion = AppSettings.Get<string>("backend.minimumVersion"),
        };
        starting = Task.Run(() => BackendServer.Start(options));
        return (await starting.ConfigureAwait(false)).Address;
    }

    public void Dispose()
    {
        starting
            ?.ContinueWith(
                started =>
                    started.IsCompletedSuccessfully ? started.Result.DisposeAsync().AsTask() : Task.CompletedTask,
                TaskScheduler.Default
            )
            .Unwrap()
            .Wait();
        starting = null;
    }
}
