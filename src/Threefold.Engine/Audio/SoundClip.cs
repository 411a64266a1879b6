using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Threefold.Engine;

/// <summary>A sound made from a recipe in content/sounds. Loading only reads the recipe; samples are made on demand.</summary>
[JsonConverter(typeof(SoundClipConverter))]
public sealed class SoundClip
{
    private const string Folder = "sounds/";
    private const string Extension = ".json";
    private const string MusicPrefix = "music/";
    private const string InstrumentsFile = Folder + "instruments" + Extension;

    /// <summary>By full path. Clips never change, so they may outlive a run of the game.</summary>
    private static readonly ConcurrentDictionary<string, SoundClip> Loaded = new();

    private readonly Score score;
    private readonly Lock synthesising = new();
    private volatile short[]? samples;
    private Task? synthesis;

    internal SoundClip(string name, Score score)
    {
        Name = name;
        this.score = score;
    }

    /// <summary>The name of every recipe, effects before music.</summary>
    public static IEnumerable<string> Names =>
        Content
            .List(Folder, "*" + Extension)
            .Where(file => file != InstrumentsFile)
            .Select(file => file[Folder.Length..^Extension.Length]);

    public string Name { get; }
    public float Seconds => (float)score.Seconds;

    /// <summary>Each play is shifted by up to this many semitones either way.</summary>
    public float PitchVariation => score.PitchVariation;

    /// <summary>
    /// A loop of music, some 20 MB of samples: it is made when it is played, and let go once another has taken its
    /// place.
    /// </summary>
    public bool IsMusic => Name.StartsWith(MusicPrefix, StringComparison.Ordinal);

    /// <summary>The interleaved samples, or null while they are not yet made.</summary>
    internal short[]? Samples => samples;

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
            return samples ??= Synthesiser.Render(score);
    }

    /// <summary>Has the samples made on another thread. Main thread only.</summary>
    internal void Prepare()
    {
        if (samples is null && synthesis is null or { IsCompleted: true })
            synthesis = Task.Run(Synthesise);
    }

    /// <summary>Lets the samples go, to be made again if the clip is played again. Main thread only.</summary>
    internal void Forget()
    {
        // Samples that are still being made are kept; they are let go the next time.
        if (synthesis is { IsCompleted: false })
            return;
        synthesis = null;
        samples = null;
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
