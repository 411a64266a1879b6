namespace Orvanta;

/// <summary>
/// Writes the backend's time into uploaded records, in order and one to a frame: each is a save that waits for the
/// disk, and a whole account's at once would stop the picture.
/// </summary>
internal sealed class UploadStamps
{
    private readonly Queue<(string Record, long Time, Action? Then)> due = [];

    /// <param name="then">Runs when the last of these is written.</param>
    public void Add(IReadOnlyCollection<string> records, long time, Action then)
    {
        bool wasIdle = due.Count == 0;
        foreach (var (index, record) in records.Index())
            due.Enqueue((record, time, index == records.Count - 1 ? then : null));
        if (records.Count == 0)
            then();
        else if (wasIdle)
            WriteNext();
    }

    /// <summary>For when no more frames will come. Nobody is told.</summary>
    public void WriteAll()
    {
        while (due.TryDequeue(out var stamp))
            NetworkCore.OverrideTimeUpdate(stamp.Record, stamp.Time);
    }

    private void WriteNext()
    {
        if (!due.TryDequeue(out var stamp))
            return;
        if (due.Count > 0)
            MainThread.Post(WriteNext);
        NetworkCore.OverrideTimeUpdate(stamp.Record, stamp.Time);
        stamp.Then?.Invoke();
    }
}
