namespace Threefold.Engine;

/// <summary>A recipe for a node tree. See <see cref="Template{T}"/>.</summary>
public abstract class Template(string name)
{
    public string Name => name;

    /// <summary>A new detached copy of whatever template <paramref name="prototype"/> came from.</summary>
    public static T Copy<T>(T prototype)
        where T : Component =>
        (T)(prototype.Template?.BuildCopy() ?? throw new InvalidOperationException($"{prototype} has no template"));

    /// <summary>A new copy under <paramref name="parent"/>, or in the active scene.</summary>
    public static T Instantiate<T>(T prototype, Node? parent = null)
        where T : Component => Attach(Copy(prototype), parent);

    internal abstract Component PrototypeComponent { get; }

    private protected abstract Component BuildCopy();

    private protected static T Attach<T>(T copy, Node? parent)
        where T : Component
    {
        copy.Node.SetParent(parent ?? Scenes.Active.Root);
        return copy;
    }
}

/// <summary>
/// A function that builds a node tree, plus one prototype built from it, which never joins a scene and whose values
/// can be read. A copy runs the function again, so its inner references and button actions are its own.
/// </summary>
/// <param name="name">The name of each copy's top node.</param>
/// <param name="recipe">Builds a detached tree and returns the main component, which is on its top node.</param>
public sealed class Template<T>(string name, Func<T> recipe) : Template(name)
    where T : Component
{
    private PerRun<T>? prototype;

    /// <summary>A template whose recipe fills a plain node that it is given.</summary>
    public Template(string name, Func<Node, T> recipe)
        : this(name, () => recipe(new Node(name))) { }

    /// <summary>Built on first use, once per run of the game, so it may hold state such as a pool.</summary>
    public T Prototype => (prototype ??= new PerRun<T>(Build)).Value;

    internal override Component PrototypeComponent => Prototype;

    public static implicit operator T(Template<T> template) => template.Prototype;

    /// <summary>A new copy, still detached.</summary>
    public T Build()
    {
        var copy = recipe();
        if (copy.Node.Parent is not null)
            throw new InvalidOperationException($"The recipe of \"{Name}\" must return a component of its top node");
        copy.Node.Name = Name;
        copy.Template = this;
        return copy;
    }

    /// <summary>A new copy under <paramref name="parent"/>, or in the active scene.</summary>
    public T Instantiate(Node? parent = null) => Attach(Build(), parent);

    private protected override Component BuildCopy() => Build();
}
