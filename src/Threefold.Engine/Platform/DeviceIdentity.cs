using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32;

namespace Threefold.Engine;

/// <summary>
/// Saves are tied to the device identifier, so it has two footings: a file of its own, which outlasts a renamed or
/// reinstalled machine, and the machine's identity, from which a lost or damaged file is made again.
/// </summary>
internal static class DeviceIdentity
{
    private const string FileName = "device-id";
    private const int Length = 32;

    private static readonly string[] MachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    public static string ReadOrCreate()
    {
        var files = DataFolder.Files;
        var path = DataFolder.PathOf(FileName);
        try
        {
            var stored = files.Exists(path) ? Encoding.ASCII.GetString(files.Read(path)).Trim() : "";
            if (stored.Length == Length && stored.All(char.IsAsciiHexDigitLower))
                return stored;
            files.Replace(path, Encoding.ASCII.GetBytes(Derive()));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"The device identifier could not be kept in {path}: {error.Message}");
        }
        return Derive();
    }

    // Hashed, because the identifier is sent to the backend and the machine's own must not be.
    private static string Derive()
    {
        var source = $"{nameof(Threefold)}/{MachineIdentity() ?? Environment.MachineName}/{Environment.UserName}";
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)))[..Length];
    }

    private static string? MachineIdentity()
    {
        if (OperatingSystem.IsWindows())
            return Registry.GetValue(@"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography", "MachineGuid", null)
                as string;
        try
        {
            return MachineIdFiles.Where(File.Exists).Select(File.ReadAllText).FirstOrDefault(id => id.Trim() != "");
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return null;
        }
    }
}
