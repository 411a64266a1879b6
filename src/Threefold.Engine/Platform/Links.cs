using System.ComponentModel;
using System.Diagnostics;

namespace Threefold.Engine;

/// <summary>Opens web and mail addresses in the desktop's own programs.</summary>
public static class Links
{
    /// <summary>The address last accepted. A headless run only notes it.</summary>
    public static string? LastOpened { get; private set; }

    /// <summary>False when the address is of another kind (it could name a program) or nothing can open it.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not a web or mail address: {address}");
            return false;
        }

        LastOpened = address;
        try
        {
            if (!Platform.IsHeadless)
                Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Nothing can open {address}: {error.Message}");
            return false;
        }
    }
}
