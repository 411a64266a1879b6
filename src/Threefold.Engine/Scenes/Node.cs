namespace Threefold.Engine;

/// <summary>
/// A place in a scene's tree, carrying components. A new node is detached: nothing on it is called until its tree
/// joins a scene, so a recipe can wire everything first.
/// </summary>
public partial class Node(string name = "Node")
{
    private static readonly List<Node> NoChildren = [];

    // Activation is re-entrant: each call works on its own stretch at the end of this list.
    private static readonly List<Component> Switching = [];

    private readonly List<Component> components = [];
    private List<Node> children = NoChildren;
    private bool active = true;
    private string? name = name;
    private string namePrefix = "";
    private int nameNumber;

    /// <summary>A name given as a prefix and a number is written out only when it is read.</summary>
    public string Name
    {
        get => name ??= namePrefix + nameNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        set => name = value;
    }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>The getters and setters that its tweens share.</summary>
    internal NodeTweens.Accessors Placement => field ??= new(this);

    /// <summary>
    /// Names the node <paramref name="prefix"/> and <paramref name="number"/>, without building the text in a busy
    /// frame.
    /// </summary>
    public void SetName(string prefix, int number) => (name, namePrefix, nameNumber) = (null, prefix, number);

    /// <summary>The children in sibling order. Walk it by index where allocation matters.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Makes room for <paramref name="count"/> children, so that taking them in later builds nothing.</summary>
    public void MakeRoomForChildren(int count)
    {
        if (children == NoChildren)
            children = new(count);
        else
            children.EnsureCapacity(count);
    }

    /// <summary>False from the moment the node, or one above it, is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether this node and all above it are active, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The node's own switch. The handlers of everything it switches run before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.OnChildrenChanged();
            RefreshActive();
        }
    }

    /// <summary>The scene that holds this node; none while it is detached.</summary>
    public Scene? Scene => RootOf ?? Parent?.Scene;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal Scene? RootOf { get; init; }

    /// <summary>Makes this the last sibling, which the UI draws on top.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node under <paramref name="parent"/>, or to the top of its scene when that is null.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        parent ??= Scene?.Root;
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && parent.IsInside(this))
            throw new InvalidOperationException($"\"{Name}\" cannot become its own descendant");

        var placement = keepWorld ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        parent?.Link(this);
        MarkMoved();
        OnParentChanged();
        if (keepWorld)
            (Position, Rotation, WorldScale) = placement;
        if (parent is { IsAlive: false })
            Destroy();
        RefreshActive();
    }

    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name) => AddChild(new Node(name));

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        ContactListeners |= component.ContactEvents;
        component.Create();
        component.RefreshLive();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.WasDestroyed)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first component of a type on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (children[i].IsSearched(includeInactive))
                found = children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components).Where(c => c.IsAlive).OfType<T>()];

    /// <summary>The first node of that name at or below this one, active or not.</summary>
    public Node? Find(string name) => Tree(includeInactive: true).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, depth first.</summary>
    public List<Node> Tree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                if (child.IsSearched(includeInactive))
                    Collect(child);
            }
        }
    }

    /// <summary>
    /// Switches the tree off at once and marks it dead. It leaves its parent, and gets its destroy handlers, at the
    /// end of the frame, so a loop over children may destroy them.
    /// </summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        active = false;
        Parent?.OnChildrenChanged();
        RefreshActive();
        MarkDead();
        Lifecycle.Bury(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>The path from the top of the tree, for messages.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, changed places or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    internal void Remove(Component component)
    {
        components.Remove(component);
        RefreshContactListeners();
    }

    internal void FinishDestroy()
    {
        Unlink();
        Parent = null;
        RunDestroyHandlers();
    }

    private bool IsSearched(bool includeInactive) => IsAlive && (active || includeInactive);

    private void Link(Node child)
    {
        if (children == NoChildren)
            children = [];
        children.Add(child);
        OnChildrenChanged();
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
    }

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children)
            child.MarkDead();
    }

    private void RunDestroyHandlers()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].FinishDestroy();
        for (int i = 0; i < children.Count; i++)
            children[i].RunDestroyHandlers();
    }

    private void RefreshActive()
    {
        bool on = active && IsAlive && (Parent?.ActiveInHierarchy ?? RootOf is not null);
        if (on == ActiveInHierarchy)
            return;

        // The whole tree is switched before any handler runs, and all of it is created before any of it is enabled.
        int first = Switching.Count;
        Switch(on);
        int end = Switching.Count;
        for (int i = first; i < end; i++)
        {
            if (on)
                Switching[i].Create();
            else
                Switching[i].StopAllRoutines();
        }
        for (int i = first; i < end; i++)
            Switching[i].RefreshLive();
        Switching.RemoveRange(first, end - first);
    }

    private void Switch(bool on)
    {
        ActiveInHierarchy = on;
        Switching.AddRange(components);
        foreach (var child in children)
        {
            if (child.active && child.IsAlive)
                child.Switch(on);
        }
    }
}
