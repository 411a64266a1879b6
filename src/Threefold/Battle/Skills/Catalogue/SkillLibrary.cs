namespace Threefold;

/// <summary>
/// The template of each file in content/assets/skills. A file names the recipe that builds its skill, and its other
/// entries are that skill's public fields. See docs/skills.md.
/// </summary>
public static class SkillLibrary
{
    private const string Folder = "assets/skills/";
    private const string Extension = ".json";

    private static readonly PerRun<Dictionary<string, Template<BaseSkill>>> Templates = new(() => []);

    /// <summary>The name of every skill: its file's path below the folder, without the extension.</summary>
    public static IEnumerable<string> Names =>
        Content.List(Folder, $"*{Extension}").Select(file => file[Folder.Length..^Extension.Length]);

    public static string FileOf(string name) => Folder + name + Extension;

    public static BaseSkill Get(string name)
    {
        if (!Templates.Value.TryGetValue(name, out var template))
            template = Templates.Value[name] = Define(name);
        return template.Prototype;
    }

    public static T Get<T>(string name)
        where T : BaseSkill => Get(name) as T ?? throw new ContentException(FileOf(name), $"is no {typeof(T).Name}");

    private static Template<BaseSkill> Define(string name)
    {
        var file = new TuningFile(FileOf(name));
        string recipeName = file.Take("recipe");
        var recipe =
            SkillRecipes.Find(recipeName)
            ?? throw new ContentException(file.Path, $"there is no recipe \"{recipeName}\"");
        return new(
            name,
            node =>
            {
                var skill = node.Add(recipe(node));
                file.Fill(skill);
                return skill;
            }
        );
    }
}
