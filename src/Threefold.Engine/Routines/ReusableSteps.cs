using System.Collections;

namespace Threefold.Engine;

/// <summary>
/// The steps of a routine that a component runs again and again in a busy battle, written out by hand so that they
/// are built once: starting them again costs no allocation, as a new iterator would. A subclass answers
/// <see cref="Next"/> with the wait after each step, counted from 0, and false once it is done. One run at a time:
/// starting them while they run stops the run first, and steps that another routine nests while
/// <see cref="InUse"/> want a copy of their own.
/// </summary>
public abstract class ReusableSteps : IEnumerable<Wait>, IEnumerator<Wait>
{
    private int step;

    /// <summary>The routine of the last run, taken again for the next one.</summary>
    internal Routine? Routine { get; set; }

    public Wait Current { get; private set; }

    /// <summary>From the start of a run to its end, or to the stop of the routine that runs it.</summary>
    public bool InUse { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>Does the step numbered <paramref name="step"/> and gives the wait after it, or false to end.</summary>
    protected abstract bool Next(int step, out Wait wait);

    public bool MoveNext()
    {
        bool more = Next(step++, out var wait);
        Current = wait;
        InUse = more;
        return more;
    }

    public IEnumerator<Wait> GetEnumerator()
    {
        step = 0;
        InUse = true;
        return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IEnumerator.Reset() => step = 0;

    void IDisposable.Dispose()
    {
        InUse = false;
        GC.SuppressFinalize(this);
    }
}
