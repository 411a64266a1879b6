namespace Threefold;

/// <summary>A component that exists once in the loaded scenes. It is found, never created; a second one destroys itself.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static bool m_isQuitting;

    static Singleton() => StaticState.OnReset(() => m_isQuitting = false);

    protected Singleton() => SingletonFinder<T>.Announce((T)this);

    /// <summary>The one in the loaded scenes; none when there is none or the game is quitting.</summary>
    public static T? instance => m_isQuitting ? null : SingletonFinder<T>.Find();

    /// <summary>For callers that cannot run without it: a missing one is an error that names the class.</summary>
    public static T Current =>
        SingletonFinder<T>.Find() ?? throw new InvalidOperationException($"The loaded scenes have no {typeof(T).Name}");

    protected override void OnCreate()
    {
        if (SingletonFinder<T>.Find() != this)
            Node.Destroy();
    }

    protected override void OnApplicationQuit() => m_isQuitting = true;
}
