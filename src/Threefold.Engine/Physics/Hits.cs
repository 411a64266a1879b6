namespace Threefold.Engine;

/// <summary>
/// The colliders that a query found, oldest first. Take it with <c>using</c>, which hands its storage back.
/// Walking it skips colliders that have gone off since, so the loop may kill things and run further queries.
/// </summary>
public sealed class Hits : IDisposable
{
    private static readonly Comparison<Collider> ByAge = (a, b) => a.Id - b.Id;

    private readonly Stack<Hits> home;
    private bool inUse;

    private Hits(Stack<Hits> home) => this.home = home;

    public int Count => Found.Count;

    internal List<Collider> Found { get; } = [];

    public Collider this[int index] => Found[index];

    public Enumerator GetEnumerator() => new(Found);

    public void Dispose()
    {
        if (!inUse)
            return;
        inUse = false;
        Found.Clear();
        home.Push(this);
    }

    internal static Hits Take(Stack<Hits> spare)
    {
        var hits = spare.TryPop(out var reused) ? reused : new Hits(spare);
        hits.inUse = true;
        return hits;
    }

    internal void Sort() => Found.Sort(ByAge);

    public struct Enumerator(List<Collider> found)
    {
        private int index = -1;

        public readonly Collider Current => found[index];

        public bool MoveNext()
        {
            while (++index < found.Count)
                if (found[index].IsLive)
                    return true;
            return false;
        }
    }
}
