using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Threefold.Engine;

/// <summary>
/// A sound made from a recipe in content/sounds. Loading only reads the recipe; an effect's samples are made on demand,
/// and music is made as it plays.
/// </summary>
[JsonConverter(typeof(SoundClipConverter))]
public sealed class SoundClip
{
    private const string Folder = "sounds/";
    private const string Extension = ".json";
    private const string MusicPrefix = "music/";
    private const string InstrumentsFile = Folder + "instruments" + Extension;

    /// <summary>By full path. Clips never change, so they may outlive a run of the game.</summary>
    private static readonly ConcurrentDictionary<string, SoundClip> Loaded = new();

    private readonly Lock synthesising = new();
    private readonly Lock measuring = new();
    private volatile short[]? samples;
    private float? loopScale;
    private Task? synthesis;

    internal SoundClip(string name, Score score)
    {
        Name = name;
        Score = score;
    }

    /// <summary>The name of every recipe, effects before music.</summary>
    public static IEnumerable<string> Names =>
        Content
            .List(Folder, "*" + Extension)
            .Where(file => file != InstrumentsFile)
            .Select(file => file[Folder.Length..^Extension.Length]);

    public string Name { get; }
    public float Seconds => (float)Score.Seconds;

    /// <summary>Each play is shifted by up to this many semitones either way.</summary>
    public float PitchVariation => Score.PitchVariation;

    /// <summary>
    /// A loop of music, which would be some 20 MB of samples: each playing makes it a block at a time, just ahead of
    /// the device (<see cref="SongStream"/>), and always at its own pitch.
    /// </summary>
    public bool IsMusic => Score.Loops;

    internal Score Score { get; }

    /// <summary>The interleaved samples of an effect, or null while they are not yet made.</summary>
    internal short[]? Samples => samples;

    /// <summary>
    /// What scales a loop to its peak. The loop is played through once to find its loudest sample, on the calling
    /// thread, the first time this is asked for.
    /// </summary>
    internal float LoopScale
    {
        get
        {
            lock (measuring)
                return loopScale ??= new Mixdown(Score).Scale();
        }
    }

    /// <param name="name">Such as "effects/win" or "music/menu".</param>
    /// <exception cref="ContentException">The recipe is missing or broken.</exception>
    public static SoundClip Load(string name) =>
        Loaded.GetOrAdd(Content.FullPath(FileOf(name)), static (_, name) => new SoundClip(name, Read(name)), name);

    /// <summary>A clip's recipe, relative to the content folder.</summary>
    public static string FileOf(string name) => Folder + name + Extension;

    /// <summary>Makes the interleaved samples on this thread, unless they are made already.</summary>
    internal short[] Synthesise()
    {
        lock (synthesising)
            return samples ??= Synthesiser.Render(Score);
    }

    /// <summary>Has an effect's samples made on another thread. Main thread only.</summary>
    internal void Prepare()
    {
        if (!IsMusic && samples is null && synthesis is null)
            synthesis = Task.Run(Synthesise);
    }

    private static Score Read(string name)
    {
        string file = FileOf(name);
        var arranger = new Arranger(Content.ReadJson<Dictionary<string, Tone[]>>(InstrumentsFile));
        try
        {
            return name.StartsWith(MusicPrefix, StringComparison.Ordinal)
                ? arranger.Arrange(Content.ReadJson<SongRecipe>(file))
                : arranger.Arrange(Content.ReadJson<SoundRecipe>(file));
        }
        catch (FormatException fault)
        {
            throw new ContentException(file, fault.Message, fault);
        }
    }
}
