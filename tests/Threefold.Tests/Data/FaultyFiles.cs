namespace Threefold.Tests;

/// <summary>The real disk, with chosen changes refused. A refused write leaves half of its bytes behind.</summary>
internal sealed class FaultyFiles : IFileSystem
{
    private readonly DiskFileSystem disk = new();
    private readonly HashSet<string> flushed = [];
    private Func<int, bool> fails = _ => false;
    private int changes;

    public bool HasFailed { get; private set; }

    public List<string> RenamedUnflushed { get; } = [];

    /// <summary>Refuses the changes whose number, counted from 0 and from now, the rule picks.</summary>
    public void Fail(Func<int, bool> rule) => (fails, changes, HasFailed) = (rule, 0, false);

    public bool Exists(string path) => disk.Exists(path);

    public long SizeOf(string path) => disk.SizeOf(path);

    public string[] List(string folder) => disk.List(folder);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool durable)
    {
        if (!HasFailed && fails(changes))
            disk.Write(path, bytes[..(bytes.Length / 2)], durable: false);
        Change();
        disk.Write(path, bytes, durable: false);
        _ = durable ? flushed.Add(path) : flushed.Remove(path);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Change();
        disk.Append(path, bytes);
    }

    public void Move(string from, string to)
    {
        Change();
        if (!flushed.Remove(from))
            RenamedUnflushed.Add(from);
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        Change();
        disk.Delete(path);
    }

    private void Change()
    {
        if (!fails(changes++))
            return;
        HasFailed = true;
        throw new IOException("No space left on device");
    }
}
