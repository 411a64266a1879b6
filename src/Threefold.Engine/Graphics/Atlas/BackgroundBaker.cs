using System.Collections.Concurrent;

namespace Threefold.Engine;

/// <summary>Rasterises art on other threads and holds the pixels until the main thread takes them.</summary>
internal sealed class BackgroundBaker
{
    /// <summary>
    /// The threads wait while rasters of this many pixels do, or a slow frame would let all the art pile up in memory:
    /// a frame's upload. Each waits in the collector's large-object heap, which only a full collection sweeps, so
    /// what waits and what has waited add up: with four frames' worth the title's start read some 7 MB higher, and
    /// neither the title nor a battle showed any sooner.
    /// </summary>
    private const int MostPixelsWaiting = 1_000_000;
    private const int WaitMilliseconds = 20;

    private static readonly ParallelOptions HalfTheCores = new()
    {
        MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2),
    };

    private readonly ConcurrentQueue<(RasterPlan Plan, uint[] Pixels)> finished = new();
    private Task preloading = Task.CompletedTask;

    /// <summary>Of the rasters that are made or being made and not yet taken.</summary>
    private long pixelsWaiting;
    private volatile bool cancelled;
    private volatile ContentException? fault;

    /// <summary>Whether any preloaded raster has yet to be made or taken.</summary>
    public bool IsPreloading => !preloading.IsCompleted || !finished.IsEmpty;

    public void Bake(RasterPlan plan) => Task.Run(() => Guard(() => Finish(plan)));

    /// <summary>Folders are done in the order they were asked for, each on several threads.</summary>
    public void Preload(ArtPreload preload, Func<Sprite, int, RasterPlan> planOf)
    {
        void BakeFile(string path)
        {
            foreach (var (sprite, level) in preload.RastersOf(path))
                Finish(planOf(sprite, level));
        }

        preloading = preloading.ContinueWith(
            _ => Parallel.ForEach(preload.SpritePaths(), HalfTheCores, path => Guard(() => BakeFile(path))),
            TaskScheduler.Default
        );
    }

    public void Cancel() => cancelled = true;

    /// <summary>The plan of the raster that <see cref="TryTake"/> would hand over next.</summary>
    /// <exception cref="ContentException">A file could not be drawn.</exception>
    public bool TryPeek(out RasterPlan plan)
    {
        if (fault is not null)
            throw fault;
        bool any = finished.TryPeek(out var bake);
        plan = bake.Plan;
        return any;
    }

    /// <exception cref="ContentException">A file could not be drawn.</exception>
    public bool TryTake(out RasterPlan plan, out uint[] pixels)
    {
        if (fault is not null)
            throw fault;
        bool any = finished.TryDequeue(out var bake);
        (plan, pixels) = bake;
        if (any)
            Interlocked.Add(ref pixelsWaiting, -plan.Pixels);
        return any;
    }

    private void Finish(RasterPlan plan)
    {
        // The room is taken before the pixels are made, so that no more than that is ever held. One raster larger
        // than all of it may still be made alone.
        long pixels = plan.Pixels;
        while (Interlocked.Add(ref pixelsWaiting, pixels) > Math.Max(MostPixelsWaiting, pixels))
        {
            Interlocked.Add(ref pixelsWaiting, -pixels);
            if (cancelled)
                return;
            Thread.Sleep(WaitMilliseconds);
        }
        uint[] baked;
        try
        {
            baked = plan.Bake();
        }
        catch
        {
            Interlocked.Add(ref pixelsWaiting, -pixels);
            throw;
        }
        finished.Enqueue((plan, baked));
    }

    private void Guard(Action work)
    {
        try
        {
            if (!cancelled)
                work();
        }
        catch (ContentException error)
        {
            fault = error;
        }
    }
}
