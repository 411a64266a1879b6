namespace Threefold.Dev;

/// <summary>The rules that one file is held to. A fault is reported under the field given, if there is one.</summary>
public sealed class FileRules
{
    private readonly string file;
    private readonly List<ContentFault> faults;

    internal FileRules(string file, List<ContentFault> faults) => (this.file, this.faults) = (file, faults);

    public FileRules Report(string? field, string problem)
    {
        faults.Add(new ContentFault(file, problem, Field: field));
        return this;
    }

    public FileRules Require(string? field, bool holds, string problem) => holds ? this : Report(field, problem);

    public FileRules Term(string? field, string term) =>
        Require(field, Localization.Has(term), $"there is no term \"{term}\"");

    public FileRules Sprite(string? field, string path) =>
        Require(field, Engine.Sprite.Exists(path), $"there is no sprite \"{path}\"");

    /// <summary>Every sprite that an object names in a public field exists.</summary>
    /// <param name="prefix">Where the object is in the file, such as "heroes[2].".</param>
    public FileRules SpritesOf(object asset, string prefix = "")
    {
        foreach (var field in asset.GetType().GetFields())
        {
            if (field.GetValue(asset) is SpriteRef sprite)
                Sprite(prefix + field.Name, sprite.Path);
        }
        return this;
    }

    /// <summary>Each of the names needed is among those that there are.</summary>
    public FileRules Has(string kind, IEnumerable<string> needed, IEnumerable<string> present)
    {
        foreach (string name in needed.Except(present))
            Report(null, $"there is no {kind} \"{name}\"");
        return this;
    }
}
