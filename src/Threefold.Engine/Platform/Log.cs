using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Threefold.Engine;

/// <summary>
/// The game's log: a rolling file of plain text, and the terminal only when asked. Silent until it is opened. Colour
/// markup is taken out of every line; details are written only when asked for too.
/// </summary>
public static class Log
{
    private const long FileSizeLimit = 4 << 20;
    private const int FilesKept = 3;

    private static ILogger logger = Logger.None;

    /// <summary>Every line, for tests that look for one.</summary>
    public static event Action<string>? Written;

    /// <summary>An exception that the engine caught to keep the frame going. A test fails on it.</summary>
    public static event Action<Exception, string>? Faulted;

    public static void Open(string folder, bool verbose)
    {
        Close();
        var setup = new LoggerConfiguration()
            .MinimumLevel.Is(verbose ? LogEventLevel.Debug : LogEventLevel.Information)
            .WriteTo.File(
                Path.Combine(folder, "threefold.log"),
                fileSizeLimitBytes: FileSizeLimit,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept
            );
        logger = (verbose ? setup.WriteTo.Console() : setup).CreateLogger();
    }

    public static void Close()
    {
        try
        {
            (logger as IDisposable)?.Dispose();
        }
        // The file writes its last lines as it closes; on a full disk they are lost, and the data folder must still
        // be let go.
        catch (Exception error) when (error.IsFileFailure()) { }
        logger = Logger.None;
    }

    /// <summary>What only a developer who is looking for it wants to see, such as a whole record.</summary>
    public static void Debug(string message) => Write(LogEventLevel.Debug, message);

    public static void Info(string message) => Write(LogEventLevel.Information, message);

    public static void Warning(string message) => Write(LogEventLevel.Warning, message);

    /// <summary>A failure that the game expects and survives.</summary>
    public static void Error(string message, Exception? exception = null) =>
        Write(LogEventLevel.Error, message, exception);

    /// <summary>A programming error in <paramref name="where"/>.</summary>
    public static void Fault(Exception exception, string where)
    {
        Error($"Exception in {where}", exception);
        Faulted?.Invoke(exception, where);
    }

    /// <summary>Calls game code from the engine: an exception is a fault, and the frame goes on.</summary>
    public static void Guard(Action? action, string where)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception, where);
        }
    }

    private static void Write(LogEventLevel level, string message, Exception? exception = null)
    {
        string plain = RichText.Plain(message);
        logger.Write(level, exception, "{Text:l}", plain);
        Written?.Invoke(plain);
    }
}
