using Threefold;

namespace Orvanta;

/// <summary>The framework's singleton: like the game's, but it reports a duplicate and still answers while quitting.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    protected Singleton() => SingletonFinder<T>.Announce((T)this);

    public static T? I => SingletonFinder<T>.Find();

    protected override void OnCreate()
    {
        if (I == this)
            return;
        Node.Destroy();
        Log.Error($"2 instances of {typeof(T).Name} destroy 1");
    }
}
