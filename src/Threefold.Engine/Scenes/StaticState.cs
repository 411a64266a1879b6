namespace Threefold.Engine;

/// <summary>
/// The one place where static state is reset, so that a test can restart the game in-process. Either register a
/// reset from a static constructor, or hold the state in a <see cref="PerRun{T}"/>.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Counts the resets so far.</summary>
    internal static int Run { get; private set; }

    /// <summary>Runs <paramref name="reset"/> at the end of every run from now on.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    public static void Reset()
    {
        Run++;
        for (int i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
