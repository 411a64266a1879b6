/*
 * Hands each operation straight to System.IO and lets its exceptions through, for callers to sort
 * with IsFileFailure.
 */
namespace Threefold.Engine;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public long SizeOf(string path) => new FileInfo(path).Length;

    public string[] List(string folder) => Directory.GetFiles(folder);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool durable)
    {
        // Create empties an existing file first, so an interruption here can leave it cut short;
        // Replace therefore writes to a staged path and renames.
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: durable);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(path, bytes);

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
