namespace Threefold;

/// <summary>Lets go of an unloaded scene's singletons and collects its memory, once, behind the loading cover.</summary>
public sealed class SingletonSweep : Component
{
    internal static event Action? Swept;

    protected override void OnEnable() => Scenes.Unloaded += Sweep;

    protected override void OnDisable() => Scenes.Unloaded -= Sweep;

    private static void Sweep()
    {
        Swept?.Invoke();
        GC.Collect();
    }
}
