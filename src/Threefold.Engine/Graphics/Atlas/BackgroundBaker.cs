using System.Collections.Concurrent;

namespace Threefold.Engine;

/// <summary>Rasterises art on other threads and holds the pixels until the main thread takes them.</summary>
internal sealed class BackgroundBaker
{
    /// <summary>The threads wait when this many rasters do, or a slow frame would let all the art pile up in memory.</summary>
    private const int MostWaiting = 256;
    private const int WaitMilliseconds = 50;

    private static readonly ParallelOptions HalfTheCores = new()
    {
        MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2),
    };

    private readonly BlockingCollection<(RasterPlan Plan, uint[] Pixels)> finished = new(MostWaiting);
    private Task preloading = Task.CompletedTask;
    private volatile bool cancelled;
    private volatile ContentException? fault;

    /// <summary>Whether any preloaded raster has yet to be made or taken.</summary>
    public bool IsPreloading => !preloading.IsCompleted || finished.Count > 0;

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

    /// <exception cref="ContentException">A file could not be drawn.</exception>
    public bool TryTake(out RasterPlan plan, out uint[] pixels)
    {
        if (fault is not null)
            throw fault;
        bool any = finished.TryTake(out var bake);
        (plan, pixels) = bake;
        return any;
    }

    private void Finish(RasterPlan plan)
    {
        var bake = (plan, plan.Bake());
        while (!cancelled && !finished.TryAdd(bake, WaitMilliseconds)) { }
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
