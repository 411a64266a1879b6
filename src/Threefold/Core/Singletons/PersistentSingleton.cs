/*
 * Keeps one component per class across scenes and runs its Init once, either from OnCreate or from
 * an earlier read of I, whichever comes first.
 */
using Threefold;

namespace Orvanta;

public interface ICanInit
{
    void Init();
}

/// <summary>A singleton that moves itself to the persistent scene and is initialised once, at its first use.</summary>
public abstract class PersistentSingleton<T> : Component
    where T : PersistentSingleton<T>, ICanInit
{
    private bool initialized;

    protected PersistentSingleton() => SingletonFinder<T>.Announce((T)this);

    /// <summary>
    /// Neither searches nor initialises, so it can be null before the first lookup.
    /// </summary>
    public static T? IRaw => SingletonFinder<T>.Known;

    public static T? I => SingletonFinder<T>.Find()?.CheckAndInit();

    protected override void OnCreate()
    {
        if (SingletonFinder<T>.Find() != this)
        {
            Node.Destroy();
            return;
        }
        Node.SetParent(Scenes.Persistent.Root, keepWorld: true);
        CheckAndInit();
    }

    private T CheckAndInit()
    {
        if (!initialized)
        {
            initialized = true;
            ((T)this).Init();
        }
        return (T)this;
    }
}
