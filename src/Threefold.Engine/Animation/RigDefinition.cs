namespace Threefold.Engine;

/// <summary>What every copy of one rig shares: its bones, parts, skins and clips, read from content/rigs.</summary>
public sealed class RigDefinition
{
    /// <summary>The skin that shows every picture as the parts and clips name it.</summary>
    public const string DefaultSkin = "default";

    private const string Folder = "rigs";

    private static readonly PerRun<Dictionary<string, RigDefinition>> Loaded = new(() => []);

    public required string Name { get; init; }

    public required IReadOnlyDictionary<string, RigClip> Clips { get; init; }

    public IEnumerable<string> SkinNames => Skins.Keys;

    /// <summary>Every sprite that any clip can show in any skin.</summary>
    public IEnumerable<string> SpriteNames => Skins.Values.SelectMany(skin => skin.SpriteNames).Distinct();

    /// <summary>The names of all rigs in the content folder.</summary>
    public static IEnumerable<string> Names =>
        Content.List(Folder, "*.json").Select(file => Path.ChangeExtension(file[(Folder.Length + 1)..], null));

    /// <summary>Parents, and the bones that others point at, come first.</summary>
    internal BoneSetup[] Bones { get; init; } = [];

    /// <summary>From back to front.</summary>
    internal PartSetup[] Parts { get; init; } = [];

    internal Dictionary<string, RigSkin> Skins { get; init; } = [];

    /// <summary>The rig in content/rigs/NAME.json, read once.</summary>
    public static RigDefinition Load(string name)
    {
        if (!Loaded.Value.TryGetValue(name, out var definition))
            Loaded.Value[name] = definition = RigReader.Load(name);
        return definition;
    }

    public RigClip Clip(string name) => Clips.GetValueOrDefault(name) ?? throw Lacks("clip", name);

    public bool HasBone(string name) => Array.Exists(Bones, bone => bone.Name == name);

    internal RigSkin Skin(string name) => Skins.GetValueOrDefault(name) ?? throw Lacks("skin", name);

    internal int BoneIndex(string name) =>
        Array.FindIndex(Bones, bone => bone.Name == name) is >= 0 and var index ? index : throw Lacks("bone", name);

    public static string FileOf(string name) => $"{Folder}/{name}.json";

    private ContentException Lacks(string kind, string name) => new(FileOf(Name), $"there is no {kind} \"{name}\"");
}

/// <summary>A bone at rest, in world units. <c>Follow</c> is the share of the turn it makes towards <c>Target</c>.</summary>
internal readonly record struct BoneSetup(
    string Name,
    int Parent,
    Vector2 Position,
    float Angle,
    int Target,
    float Follow
)
{
    public const int None = -1;
}

/// <summary>A picture pinned by its pivot to a bone.</summary>
internal readonly record struct PartSetup(int Bone, int Picture, bool Flashes)
{
    public const int NoPicture = -1;
}
