namespace Threefold;

/// <summary>Takes pooled copies straight from a template, typed as the template is.</summary>
public static class PoolExtensions
{
    public static T GetPooledInstance<T>(this Template<T> template)
        where T : PooledObject => template.Prototype.GetPooledInstance<T>();

    public static T GetPooledInstance<T>(this Template<T> template, Vector2 position)
        where T : PooledObject => template.Prototype.GetPooledInstance<T>(position);

    public static void ReadyPool<T>(this Template<T> template, int count)
        where T : PooledObject => template.Prototype.ReadyPool(count);
}
