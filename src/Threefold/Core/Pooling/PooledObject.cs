namespace Threefold;

/// <summary>A reusable object. Ask a template's prototype for a copy; the copy goes back with <see cref="ReturnToPool"/>.</summary>
public class PooledObject : VectorGameplayBehavior
{
    private ObjectPool? poolInstanceForPrefab;

    /// <summary>On a template: its pool in the active scene, made when there is none.</summary>
    private ObjectPool Pool =>
        poolInstanceForPrefab is { IsAlive: true } live ? live : poolInstanceForPrefab = ObjectPool.GetPool(this);

    internal ObjectPool? pool { get; set; }

    /// <summary>Whether the copy waits in its pool's queue.</summary>
    internal bool IsQueued { get; set; }

    /// <summary>An active copy, which has had its enable handlers where it last stood.</summary>
    public T GetPooledInstance<T>()
        where T : PooledObject => (T)Pool.GetObject();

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

    /// <summary>On a template: has its pool hold <paramref name="count"/> copies, and keep them.</summary>
    public void ReadyPool(int count) => Pool.Ready(count);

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
