namespace Threefold;

/// <summary>The stop handle of a timed action.</summary>
public sealed class DisposableCoroutine(Routine routine) : IDisposable
{
    public void Dispose() => routine.Stop();
}
