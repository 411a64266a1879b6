/*
 * Takes actions through a concurrent queue, which RunDue empties into a plain list that only the
 * game's thread should touch, then runs those that are due.
 */
using System.Collections.Concurrent;

namespace Threefold.Engine;

/// <summary>The way from other threads into the game: posted actions run at the start of a frame, in order.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<(Action Action, float Delay)> Posted = [];
    private static readonly List<(Action Action, double Due)> Waiting = [];

    static MainThread() =>
        StaticState.OnReset(() =>
        {
            Posted.Clear();
            Waiting.Clear();
        });

    public static void Post(Action action, float realSecondsLater = 0) => Posted.Enqueue((action, realSecondsLater));

    internal static void RunDue()
    {
        // The delay counts from this call, not from Post.
        while (Posted.TryDequeue(out var posted))
            Waiting.Add((posted.Action, Time.RealClock + posted.Delay - Time.Tolerance));

        for (int i = 0; i < Waiting.Count; i++)
        {
            var (action, due) = Waiting[i];
            if (Time.RealClock < due)
                continue;
            // Stepping back keeps the entry that slides into the gap from being skipped.
            Waiting.RemoveAt(i--);
            Log.Guard(action, "a posted action");
        }
    }
}
