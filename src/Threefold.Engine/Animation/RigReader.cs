/*
 * Builds a RigDefinition from a rig file whose inherited entries are already merged in. Load makes
 * a reader for one rig and uses it once: bones come first, then parts and clips, which collect
 * picture names as they go, then skins, which need the finished list. Indices follow the file's
 * listing order, so a bone, part or picture has the same number wherever it is mentioned. Bad
 * input ends the load with a ContentException that says where it was found.
 */
using Newtonsoft.Json.Linq;

namespace Threefold.Engine;

/// <summary>Turns a rig file's names into indices and its keys into curves, and says what is wrong with it.</summary>
internal sealed class RigReader
{
    private const Ease DefaultEase = Ease.InOutSine;

    private readonly string name;
    private readonly RigFile file;
    /// <summary>
    /// In order of first use. Parts and picture keys hold positions in this list, and each skin's
    /// sprites are laid out in the same order, so entries may only be appended.
    /// </summary>
    private readonly List<string> pictures = [];

    private RigReader(string name)
    {
        this.name = name;
        file = RigFile.Read(name);
    }

    public static RigDefinition Load(string name) => new RigReader(name).Read();

    private RigDefinition Read() =>
        new()
        {
            Name = name,
            Bones = [.. file.Bones.Select(bone => ReadBone(bone.Key, bone.Value))],
            Parts = [.. file.Parts.Select(part => ReadPart(part.Key, part.Value))],
            Clips = file.Clips.ToDictionary(clip => clip.Key, clip => ReadClip(clip.Key, clip.Value)),
            // Last, because the parts and the clips name the pictures.
            Skins = ReadSkins(),
        };

    private BoneSetup ReadBone(string boneName, RigFile.Bone bone)
    {
        var position = bone.At / Sprite.PixelsPerUnit;
        return new BoneSetup(boneName, Earlier(bone.Parent), position, bone.Angle, Earlier(bone.PointsAt), bone.Follow);

        int Earlier(string? other)
        {
            if (other is null)
                return BoneSetup.None;
            int index = BoneIndex(other, $"bone {boneName}");
            // A bone that names itself fails too, since its index is not below its own.
            // RigPose.Solve depends on this order: it reads the matrices of the parent and the
            // target before it writes the bone's.
            return index < file.Bones.IndexOf(boneName)
                ? index
                : throw Fault($"bone {boneName}", $"\"{other}\" must be listed before it");
        }
    }

    /// <summary>
    /// A part without a picture shows the one that bears its own name. A hidden part starts with
    /// none, and the picture it names is not collected unless something else shows it.
    /// </summary>
    private PartSetup ReadPart(string partName, RigFile.Part part) =>
        new(
            BoneIndex(part.Bone, $"part {partName}"),
            PictureIndex(part.Hidden ? null : part.Picture ?? partName),
            part.Flashes
        );

    private RigClip ReadClip(string clipName, RigFile.Clip clip)
    {
        string where = $"clip {clipName}";
        // A looped clip of length 0 would hand back all its seconds at each pass, and
        // RigTrack.Advance would not come to an end.
        if (clip.Seconds <= 0)
            throw Fault(where, "seconds must be above 0");

        var curves = new List<RigCurve>();
        foreach (var (bone, properties) in clip.Bones)
        {
            foreach (var (property, keys) in properties)
                curves.AddRange(
                    ReadCurves(BoneIndex(bone, where), property, keys, clip, $"{where}, {bone} {property}")
                );
        }

        var pictureKeys = new List<PictureKey>();
        foreach (var (partName, keys) in clip.Pictures)
        {
            int part = file.Parts.IndexOf(partName);
            if (part < 0)
                throw Fault(where, $"there is no part \"{partName}\"");
            foreach (var (time, picture) in ReadNames(keys, clip, $"{where}, {partName}"))
                pictureKeys.Add(new PictureKey(time, part, PictureIndex(picture)));
        }

        var events = ReadNames(clip.Events, clip, $"{where}, events")
            .Select(key => new RigEvent(key.Time, key.Name ?? throw Fault(where, "an event needs a name")));
        return new RigClip(clipName, clip.Seconds)
        {
            MixSeconds = clip.Mix,
            Curves = [.. curves],
            PictureKeys = [.. pictureKeys],
            Events = [.. events],
        };
    }

    private IEnumerable<RigCurve> ReadCurves(
        int bone,
        string property,
        JValue[][] keys,
        RigFile.Clip clip,
        string where
    )
    {
        // The first channel, how many neighbouring channels follow from it, and what to divide by.
        // Move and scale fill two, which works only while Y comes right after X in BoneChannel,
        // and ScaleY after ScaleX.
        var (first, count, unit) = property switch
        {
            "move" => (BoneChannel.X, 2, Sprite.PixelsPerUnit),
            "turn" => (BoneChannel.Turn, 1, 1),
            "scale" => (BoneChannel.ScaleX, 2, 1),
            "alpha" => (BoneChannel.Alpha, 1, 1),
            "aim" => (BoneChannel.Aim, 1, 1f),
            _ => throw Fault(where, "a bone has only move, turn, scale, alpha and aim"),
        };
        // For a move, [0.5, 8, 4] has count + 1 = 3 entries, and a fourth would be the ease. An
        // empty list is refused because RigCurve.ValueAt reads the first key unasked.
        if (keys.Length == 0 || keys.Any(key => key.Length != count + 1 && key.Length != count + 2))
            throw Fault(where, $"needs keys of a time, {count} number(s) and perhaps an ease");

        float[] times = ReadTimes(keys, clip, where);
        for (int axis = 0; axis < count; axis++)
        {
            // One key feeds every axis: [0.5, 8, 4] puts 8 in the X curve and 4 in the Y curve,
            // each divided by the unit, with the same time and ease.
            var curve = keys.Zip(
                times,
                (key, time) =>
                    new RigCurve.Key(
                        time,
                        Number(key[axis + 1], where) / unit,
                        EaseOf(key.ElementAtOrDefault(count + 1), where)
                    )
            );
            yield return new RigCurve(RigPose.ChannelOf(bone, first + axis), [.. curve]);
        }
    }

    private IEnumerable<(float Time, string? Name)> ReadNames(JValue[][] keys, RigFile.Clip clip, string where) =>
        keys.All(key => key is [_, null or { Value: string or null }])
            ? ReadTimes(keys, clip, where).Zip(keys.Select(key => (string?)key[1]))
            : throw Fault(where, "needs keys of a time and a name");

    private float[] ReadTimes(JValue[][] keys, RigFile.Clip clip, string where)
    {
        float[] times = [.. keys.Select(key => Number(key[0], where))];
        // Equal times are allowed. Two keys at 0.5 make a curve jump there, as ValueAt moves past
        // both and goes on from the later one.
        return times.SequenceEqual(times.Order()) && times.All(time => time >= 0 && time <= clip.Seconds)
            ? times
            : throw Fault(where, "the keys must be in order of time and lie within the clip");
    }

    private Dictionary<string, RigSkin> ReadSkins()
    {
        // Adds the default skin only if the file has none, so one that is written out keeps its
        // swaps. The table is this reader's own copy, not the cached one.
        file.Skins.TryAdd(RigDefinition.DefaultSkin, []);
        var skins = new Dictionary<string, RigSkin>();
        foreach (var (skinName, swaps) in file.Skins)
        {
            if (swaps.Keys.Except(pictures).FirstOrDefault() is { } unknown)
                throw Fault($"skin {skinName}", $"no part or clip shows \"{unknown}\"");
            // A picture that is not swapped stands for itself, while one swapped for null gets no
            // sprite in this skin.
            var sprites = pictures.Select(picture => SpriteName(swaps.GetValueOrDefault(picture, picture)));
            skins[skinName] = new RigSkin(skinName, [.. sprites]);
        }
        return skins;
    }

    /// <summary>A build that names no art folder has no pictures of its own to show.</summary>
    private string? SpriteName(string? picture) =>
        picture is null || picture.Contains('/') ? picture
        : file.Art is null ? null
        : $"{file.Art}/{picture}";

    private int PictureIndex(string? picture)
    {
        if (picture is null)
            return PartSetup.NoPicture;
        if (!pictures.Contains(picture))
            pictures.Add(picture);
        return pictures.IndexOf(picture);
    }

    private int BoneIndex(string bone, string where) =>
        file.Bones.ContainsKey(bone) ? file.Bones.IndexOf(bone) : throw Fault(where, $"there is no bone \"{bone}\"");

    private float Number(JValue? value, string where) =>
        value?.Value is long or double ? (float)value : throw Fault(where, $"\"{value}\" is not a number");

    private Ease EaseOf(JValue? value, string where) =>
        value is null ? DefaultEase
        : value.Value is string text && Enum.TryParse(text, out Ease ease) ? ease
        : throw Fault(where, $"\"{value}\" is not an ease");

    private ContentException Fault(string where, string problem) =>
        new(RigDefinition.FileOf(name), $"{where}: {problem}");
}
