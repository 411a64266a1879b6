using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Threefold.Desktop;

namespace Threefold.Dev;

/// <summary>An X server that shows nothing, for drawing on a machine with no display.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    /// <exception cref="DisplayException">Xvfb is not installed or does not start.</exception>
    public VirtualScreen()
    {
        // The server picks a free display number itself and prints it when it is ready.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = new Process { StartInfo = start };
        try
        {
            server.Start();
        }
        catch (Win32Exception)
        {
            throw new DisplayException("there is no display, and Xvfb is not installed to stand in for one");
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new DisplayException("Xvfb did not start"));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none.</summary>
    public static VirtualScreen? StartIfNeeded()
    {
        if (Display.IsNamed)
            return null;
        var screen = new VirtualScreen();
        Environment.SetEnvironmentVariable("DISPLAY", screen.Name);

        // Native libraries do not see the runtime's copy of the environment.
        _ = SetNativeVariable("DISPLAY", screen.Name, overwrite: 1);
        return screen;
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        const int Terminate = 15;
        _ = SendSignal(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value,
        int overwrite
    );

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);
}
