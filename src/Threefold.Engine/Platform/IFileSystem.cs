namespace Threefold.Engine;

/// <summary>The file operations on the data folder, each one step, so that a test can fail or cut off any of them.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    long SizeOf(string path);

    /// <summary>The paths of the files directly inside a folder.</summary>
    string[] List(string folder);

    byte[] Read(string path);

    /// <summary>Replaces the file's content in place. A durable write is on the disk when the call returns.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes, bool durable);

    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one indivisible step, replacing the target.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
