using System.Diagnostics;

namespace Threefold.Desktop;

/// <summary>Holds frames to a set rate, and measures how long each took.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = new();
    private double due;
    private double lastFrame;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // The time that start-up took is not part of the first frame.
        clock.Start();

        // Frames are due on a fixed beat, so that sleeping too long does not add up; a late frame moves the beat.
        double now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + 1.0 / framesPerSecond, now);
        Thread.Sleep(TimeSpan.FromSeconds(due - now));

        now = clock.Elapsed.TotalSeconds;
        float elapsed = (float)(now - lastFrame);
        lastFrame = now;
        return elapsed;
    }
}
