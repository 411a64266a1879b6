using System.Collections.Concurrent;

namespace Threefold.Engine;

/// <summary>
/// One playing of a loop of music, made on another thread a second or so ahead of the device, so that a song never
/// lies whole in memory. Taken from on the main thread only.
/// </summary>
internal sealed class SongStream(SoundClip clip) : IThreadPoolWorkItem
{
    private const int BlockFrames = 2048;

    /// <summary>About 1.5 s: more than the synthesis of a section's new notes takes.</summary>
    private const int BlocksAhead = 32;

    private readonly ConcurrentQueue<short[]> ready = new();
    private readonly ConcurrentQueue<short[]> spare = new();

    /// <summary>Only the thread that has set <see cref="producing"/> touches it.</summary>
    private Mixdown? mixdown;
    private short[]? current;
    private int taken;
    private int producing;
    private volatile bool closed;

    /// <summary>The next interleaved samples, at most this many frames: none while they are still being made.</summary>
    public ReadOnlySpan<short> Take(int frames)
    {
        if (current is null || taken == current.Length)
        {
            if (current is not null)
                spare.Enqueue(current);
            ready.TryDequeue(out current);
            taken = 0;
            Produce();
        }
        if (current is null)
            return default;

        int count = Math.Min(frames * Mixer.Channels, current.Length - taken);
        var samples = current.AsSpan(taken, count);
        taken += count;
        return samples;
    }

    /// <summary>Stops making samples. What was made is let go with the stream.</summary>
    public void Close()
    {
        closed = true;
        current = null;
        ready.Clear();
        spare.Clear();
    }

    private void Produce()
    {
        // Queued as itself, which costs the main thread no allocation.
        if (!closed && ready.Count < BlocksAhead && Interlocked.CompareExchange(ref producing, 1, 0) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Makes blocks on a pool thread until enough are ready.</summary>
    void IThreadPoolWorkItem.Execute()
    {
        do
        {
            try
            {
                while (!closed && ready.Count < BlocksAhead)
                {
                    mixdown ??= new Mixdown(clip.Score);
                    var block = spare.TryDequeue(out var used) ? used : new short[BlockFrames * Mixer.Channels];
                    mixdown.Read(block, clip.LoopScale);
                    ready.Enqueue(block);
                }
            }
            catch (Exception fault)
            {
                // The recipe was read whole when the clip was loaded, so this is a fault of the engine's own.
                Log.Fault(fault, $"making {clip.Name}");
                closed = true;
            }
            Interlocked.Exchange(ref producing, 0);

            // Taken from since the last look, when nobody was left to make more.
        } while (!closed && ready.Count < BlocksAhead && Interlocked.CompareExchange(ref producing, 1, 0) == 0);
    }
}
