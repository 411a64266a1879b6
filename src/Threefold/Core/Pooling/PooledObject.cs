namespace Threefold;

/// <summary>A reusable object. Ask a template's prototype for a copy; the copy goes back with <see cref="ReturnToPool"/>.</summary>
public class PooledObject : VectorGameplayBehavior
{
    private ObjectPool? poolInstanceForPrefab;

    internal ObjectPool? pool { get; set; }

    /// <summary>Whether the copy waits in its pool's queue.</summary>
    internal bool IsQueued { get; set; }

    /// <summary>Whether the pool keeps its idle copies until the scene ends, instead of giving them up over time.</summary>
    protected internal virtual bool KeepsIdleCopies => false;

    /// <summary>An active copy, which has had its enable handlers where it last stood.</summary>
    public T GetPooledInstance<T>()
        where T : PooledObject
    {
        if (poolInstanceForPrefab is not { IsAlive: true })
            poolInstanceForPrefab = ObjectPool.GetPool(this);
        return (T)poolInstanceForPrefab.GetObject();
    }

    public T GetPooledInstance<T>(Vector2 position)
        where T : PooledObject
    {
        var copy = GetPooledInstance<T>();
        copy.Node.Position = position;
        return copy;
    }

    public T GetPooledInstance<T>(Vector2 position, float rotation, bool enable = true)
        where T : PooledObject
    {
        var copy = GetPooledInstance<T>(position);
        copy.Node.Rotation = rotation;
        copy.Node.Active = enable;
        return copy;
    }

    public void InitPool(int count) => poolInstanceForPrefab = ObjectPool.InitPool(this, count);

    public virtual void ReturnToPool()
    {
        if (pool is { IsAlive: true })
            pool.AddObject(this);
    }

    internal void ForgetPool(ObjectPool gone)
    {
        if (poolInstanceForPrefab == gone)
            poolInstanceForPrefab = null;
    }
}
