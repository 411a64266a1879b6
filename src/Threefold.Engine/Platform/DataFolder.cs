namespace Threefold.Engine;

/// <summary>The folder with everything that is kept between runs. One game at a time holds it.</summary>
public static class DataFolder
{
    private const string SavesName = "saves";
    private const string LockName = "lock";

    private static string? root;
    private static FileStream? heldLock;

    public static string Root => root ?? throw new InvalidOperationException("Platform.Open has not been called.");

    /// <summary>The player's records. A wipe empties this folder and nothing beside it.</summary>
    public static string Saves => PathOf(SavesName);

    public static IFileSystem Files { get; private set; } = new DiskFileSystem();

    /// <summary>A file or folder beside the saves.</summary>
    public static string PathOf(string name) => Path.Combine(Root, name);

    internal static string DefaultFor(string applicationName) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            applicationName
        );

    internal static void Open(string path, IFileSystem files)
    {
        try
        {
            path = Path.GetFullPath(path);
            CheckWritable(Directory.CreateDirectory(Path.Combine(path, SavesName)).FullName);
            CheckWritable(path);
            heldLock = TakeLock(path);
        }
        catch (Exception error) when (error.IsFileFailure() || error is ArgumentException)
        {
            throw new DataFolderException($"Cannot write to the data folder {path}: {error.Message}", error);
        }
        root = path;
        Files = files;
    }

    internal static void Close()
    {
        heldLock?.Dispose();
        heldLock = null;
        root = null;
    }

    private static void CheckWritable(string folder) =>
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();

    // The system releases the lock with the process, so a crash never leaves the folder locked.
    private static FileStream TakeLock(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new DataFolderException(
                $"The game is already running on the data folder {folder}. Close it first, or choose another folder.",
                error
            );
        }
    }
}
