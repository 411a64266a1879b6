using System.Diagnostics;

namespace Threefold.Dev;

/// <summary>
/// Battles in a row on one account, each entered from the home page and left for it, with the rewards spent in the
/// menus between them, as in <see cref="GrowingRun"/>. After each battle the process's memory is read once everything
/// that could be let go has been.
/// </summary>
internal sealed class MemoryBench
{
    private const int Seed = 1;

    /// <summary>The first battle fills the caches that last for the whole run, so growth is counted from the second.</summary>
    private const int FirstCounted = 1;

    private readonly List<double> residentMB = [];
    private readonly List<double> heapMB = [];

    public IReadOnlyList<double> ResidentMB => residentMB;

    public IReadOnlyList<double> HeapMB => heapMB;

    /// <summary>The most the process held at any time, in megabytes.</summary>
    public double PeakMB { get; private set; }

    /// <summary>How much more the process holds after each battle than after the one before, in megabytes.</summary>
    public double GrowthMBPerBattle => Slope(residentMB);

    public double HeapGrowthMBPerBattle => Slope(heapMB);

    /// <summary>
    /// The same over the later half alone. The account moves on to new chapters, whose enemies are read the first time
    /// they come, so the early battles grow by what a later one no longer needs.
    /// </summary>
    public double LateGrowthMBPerBattle => Slope(residentMB, residentMB.Count / 2);

    public int Exceptions { get; private set; }

    /// <summary>Plays them; false when a battle never came to its result.</summary>
    public bool Play(int battles)
    {
        using var game = TestGame.Start(Seed);
        var growing = new GrowingRun(new Simulation(new BattleSetup()), game, battles);
        for (int i = 0; i < battles; i++)
        {
            if (growing.PlayNext(isFirst: i == 0, _ => { }) is not { } report)
                return false;
            Exceptions += report.exceptions;
            // The harness's own notes are not the game's.
            game.ForgetLog();
            Measure();
        }
        return true;
    }

    private void Measure()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        residentMB.Add(Math.Round(process.WorkingSet64 / 1e6, 1));
        heapMB.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: false) / 1e6, 2));
        PeakMB = Math.Round(process.PeakWorkingSet64 / 1e6, 1);
    }

    /// <summary>The least-squares slope of the figures from <paramref name="first"/> on.</summary>
    private static double Slope(IReadOnlyList<double> figures, int first = FirstCounted)
    {
        var counted = figures.Skip(first).ToList();
        if (counted.Count < 2)
            return 0;
        double meanX = (counted.Count - 1) / 2.0;
        double meanY = counted.Average();
        double covariance = counted.Select((y, x) => (x - meanX) * (y - meanY)).Sum();
        double variance = counted.Select((_, x) => (x - meanX) * (x - meanX)).Sum();
        return Math.Round(covariance / variance, 3);
    }
}
