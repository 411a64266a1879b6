namespace Threefold.Engine;

/// <summary>Templates that content refers to by path.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Template> Templates = [];

    public static void Register(string path, Template template) => Templates[path] = template;

    /// <summary>The prototype registered under a path; none when there is no such template or it is of another type.</summary>
    public static T? Load<T>(string path)
        where T : Component => Templates.GetValueOrDefault(path)?.PrototypeComponent as T;
}
