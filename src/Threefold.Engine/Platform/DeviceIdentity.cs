using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32;

namespace Threefold.Engine;

/// <summary>
/// Saves are tied to the device identifier, and the backend knows an account by it, so it is 128 random bits that
/// nothing else on the machine tells. It is kept twice beside the saves, where a wipe does not reach, and either file
/// alone brings back the other.
/// </summary>
internal static class DeviceIdentity
{
    private const string FileName = "device-id";
    private const string CopyName = "device-id.copy";
    private const int Length = 32;

    private static readonly string[] MachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    /// <param name="savesWrittenUnder">Whether the saves in the folder carry an identifier; may be absent.</param>
    public static string ReadOrCreate(Func<string, bool>? savesWrittenUnder)
    {
        var path = DataFolder.PathOf(FileName);
        var copyPath = DataFolder.PathOf(CopyName);
        var stored = Read(path);
        var copy = Read(copyPath);
        bool Owns(string id) => savesWrittenUnder?.Invoke(id) == true;

        string id;
        if (stored is not null && copy is not null && stored != copy)
            id = Owns(copy) && !Owns(stored) ? copy : stored;
        else if ((stored ?? copy) is { } found)
            id = found;
        // A folder from before the identifier was random keeps the one its saves were written under.
        else if (Derive() is var derived && Owns(derived))
            id = derived;
        else
            id = RandomNumberGenerator.GetHexString(Length, lowercase: true);

        if (stored != id)
            Keep(path, id);
        if (copy != id)
            Keep(copyPath, id);
        return id;
    }

    private static string? Read(string path)
    {
        try
        {
            var files = DataFolder.Files;
            var text = files.Exists(path) ? Encoding.ASCII.GetString(files.Read(path)).Trim() : "";
            return text.Length == Length && text.All(char.IsAsciiHexDigitLower) ? text : null;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"The device identifier in {path} cannot be read: {error.Message}");
            return null;
        }
    }

    private static void Keep(string path, string id)
    {
        try
        {
            DataFolder.Files.Replace(path, Encoding.ASCII.GetBytes(id));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"The device identifier could not be kept in {path}: {error.Message}");
        }
    }

    // How the identifier was made before: hashed from the machine's identity and the user's name.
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
