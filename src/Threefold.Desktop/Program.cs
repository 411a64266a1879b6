/*
 * Starts the desktop game from the command line and turns the outcome into an exit code.
 * CommandLine.Run parses the arguments and calls Play, which checks the display, opens the window
 * and plays until it closes. Failures that Failures.Describe can explain become one line on
 * standard error and code 1; others pass through with their stack trace.
 */
using System.Runtime.InteropServices;

namespace Threefold.Desktop;

internal static class Program
{
    private static int Main(string[] args) => CommandLine.Run(args, Play);

    private static int Play(LaunchOptions options, ScreenshotRequest? screenshot)
    {
        NativeHeap.MapLargeBlocksApart();
        try
        {
            Display.Require();
            using var window = new GameWindow { Screenshot = screenshot };

            // Ctrl+C, a closed terminal and a shutdown end the game as closing the window does, with everything saved.
            void CloseWindow(PosixSignalContext signal)
            {
                // Without this the runtime would go on to end the process before the window's loop
                // could finish.
                signal.Cancel = true;
                window.RequestClose();
            }
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
            using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseWindow);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);

            using var backend = new Backend.EmbeddedBackend();
            window.Play(options with { EmbeddedBackend = backend.Start });
            return 0;
        }
        catch (Exception error) when (Failures.Describe(error) is { } cause)
        {
            Console.Error.WriteLine($"threefold: {cause}");
            return 1;
        }
    }
}
