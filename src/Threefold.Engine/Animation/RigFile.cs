using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Threefold.Engine;

/// <summary>A rig as it is written in JSON, in the art's pixels with y up; docs/engine/rigs.md describes it.</summary>
internal sealed class RigFile
{
    public string? BasedOn { get; init; }
    public string? Art { get; set; }
    public OrderedDictionary<string, Bone> Bones { get; set; } = [];
    public OrderedDictionary<string, Part> Parts { get; set; } = [];
    public Dictionary<string, Dictionary<string, string?>> Skins { get; init; } = [];
    public Dictionary<string, Clip> Clips { get; set; } = [];

    /// <summary>
    /// The files as parsed, by rig name. The builds that many rigs are based on are parsed once, not once for each
    /// of them; what is parsed is never changed, only copied.
    /// </summary>
    private static readonly PerRun<Dictionary<string, RigFile>> Parsed = new(() => []);

    /// <summary>Reads a rig together with all that it takes over from the rigs it is based on.</summary>
    public static RigFile Read(string name) => Read(name, []);

    private static RigFile Read(string name, HashSet<string> seen)
    {
        if (!seen.Add(name))
            throw new ContentException(RigDefinition.FileOf(name), "is based on itself");
        var file = Parse(name);
        if (file.BasedOn is null)
            return file.Copy();

        var build = Read(file.BasedOn, seen);
        build.Art = file.Art ?? build.Art;
        if (file.Parts.Count > 0)
            build.Parts = file.Parts;
        Overlay(build.Bones, file.Bones);
        Overlay(build.Skins, file.Skins);
        Overlay(build.Clips, file.Clips);
        return build;
    }

    private static RigFile Parse(string name)
    {
        if (!Parsed.Value.TryGetValue(name, out var file))
            Parsed.Value[name] = file = Content.ReadJson<RigFile>(RigDefinition.FileOf(name));
        return file;
    }

    /// <summary>A copy whose tables can be overlaid and added to; the bones, parts and clips in them are shared.</summary>
    private RigFile Copy() =>
        new()
        {
            BasedOn = BasedOn,
            Art = Art,
            Bones = new(Bones),
            Parts = new(Parts),
            Skins = new(Skins),
            Clips = new(Clips),
        };

    private static void Overlay<T>(IDictionary<string, T> inherited, IDictionary<string, T> own)
    {
        foreach (var (name, value) in own)
            inherited[name] = value;
    }

    public sealed class Bone
    {
        public string? Parent { get; init; }
        public Vector2 At { get; init; }
        public float Angle { get; init; }
        public string? PointsAt { get; init; }
        public float Follow { get; init; } = 1;
    }

    public sealed class Part
    {
        [JsonRequired]
        public string Bone { get; init; } = "";
        public string? Picture { get; init; }
        public bool Hidden { get; init; }
        public bool Flashes { get; init; } = true;
    }

    public sealed class Clip
    {
        public float Seconds { get; init; }
        public float Mix { get; init; } = 0.1f;

        /// <summary>By bone, then by property, the keys: [time, value..., ease?].</summary>
        public Dictionary<string, Dictionary<string, JValue[][]>> Bones { get; init; } = [];

        /// <summary>By part, the keys: [time, picture or null].</summary>
        public Dictionary<string, JValue[][]> Pictures { get; init; } = [];

        /// <summary>[time, name].</summary>
        public JValue[][] Events { get; init; } = [];
    }
}
