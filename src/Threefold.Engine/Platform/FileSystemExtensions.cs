namespace Threefold.Engine;

/// <summary>What every writer of the data folder needs on top of the single steps.</summary>
public static class FileSystemExtensions
{
    /// <summary>The ending of a file that is being prepared and will be renamed into place.</summary>
    public const string StagedSuffix = ".new";

    /// <summary>Replaces a file so that an interruption leaves the whole old or the whole new content.</summary>
    public static void Replace(this IFileSystem files, string path, ReadOnlySpan<byte> bytes, bool durable = true)
    {
        files.Write(path + StagedSuffix, bytes, durable);
        files.Move(path + StagedSuffix, path);
    }

    /// <summary>Whether the disk refused an operation, as opposed to a mistake in the code.</summary>
    public static bool IsFileFailure(this Exception error) => error is IOException or UnauthorizedAccessException;
}
