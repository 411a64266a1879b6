/*
 * Queues components and nodes between changes of state and the point in the frame where their
 * handlers may run. Component.RefreshLive feeds the start queue or the call lists, and Run empties
 * that queue before each recurring call. Destroyed things wait in two further queues until
 * FinishDestroys, which GameLoop calls last in a frame and Scenes calls when unloading.
 */
using System.Reflection;

namespace Threefold.Engine;

/// <summary>Keeps track of which components wait for their start, take recurring callbacks or await burial.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// Run indexes this by the callback's number, so the order must match the first members of
    /// Callback: Frame is 1, the second list.
    /// </summary>
    private static readonly CallList[] AllLists =
    [
        new(Callback.PhysicsStep),
        new(Callback.Frame),
        new(Callback.LateFrame),
    ];
    private static readonly Dictionary<Type, CallList[]> ListsByType = [];
    private static readonly Queue<Component> Starting = [];
    private static readonly Queue<Component> RemovedComponents = [];
    private static readonly Queue<Node> DestroyedNodes = [];

    /// <summary>Whether a component type has its own version of a protected callback.</summary>
    public static bool Overrides(Type type, string method) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(m =>
                m.Name == method
                && m.DeclaringType != typeof(Component)
                && m.GetBaseDefinition().DeclaringType == typeof(Component)
            );

    public static void AwaitStart(Component component) => Starting.Enqueue(component);

    public static void Enrol(Component component)
    {
        if (!ListsByType.TryGetValue(component.GetType(), out var lists))
            lists = ListsByType[component.GetType()] = ListsFor(component.GetType());
        foreach (var list in lists)
            list.Add(component);
    }

    public static void Withdraw(Component component)
    {
        foreach (var list in AllLists)
            list.Remove(component);
    }

    /// <summary>Starts whatever waits for it, then makes one recurring call.</summary>
    public static void Run(Callback callback)
    {
        RunStarts();
        AllLists[(int)callback].Run();
    }

    public static void RunStarts()
    {
        // A component switched off and on before its start is queued twice; Component.Start
        // ignores the second entry, and any that is no longer live. Components enabled by a start
        // handler are started in this same loop.
        while (Starting.TryDequeue(out var component))
            component.Start();
    }

    public static void Bury(Node node) => DestroyedNodes.Enqueue(node);

    public static void Bury(Component component) => RemovedComponents.Enqueue(component);

    public static void FinishDestroys()
    {
        // Destroy handlers may bury more, so both queues are rechecked until empty.
        while (RemovedComponents.Count + DestroyedNodes.Count > 0)
        {
            while (RemovedComponents.TryDequeue(out var component))
            {
                component.FinishDestroy();
                component.Node.Remove(component);
            }
            while (DestroyedNodes.TryDequeue(out var node))
                node.FinishDestroy();
        }
    }

    private static CallList[] ListsFor(Type type) => [.. AllLists.Where(list => Overrides(type, $"On{list.Callback}"))];
}
