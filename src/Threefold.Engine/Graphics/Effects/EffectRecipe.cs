namespace Threefold.Engine;

/// <summary>A particle effect as written in content/effects/NAME.json. See docs/engine/effects.md.</summary>
public sealed class EffectRecipe
{
    private const string Folder = "effects";
    private const string Extension = ".json";

    private static readonly PerRun<Dictionary<string, EffectRecipe>> Loaded = new(() => []);

    public static IEnumerable<string> Names =>
        Content.List(Folder, $"*{Extension}").Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    /// <summary>Seconds in one round of emission.</summary>
    public float Duration { get; init; } = 1;
    public bool Loop { get; init; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool RealTime { get; init; }

    /// <summary>Drawn back to front.</summary>
    public EmitterRecipe[] Emitters { get; init; } = [];

    /// <summary>Seconds from playing until the last particle of one round has died, at the most.</summary>
    public float Length =>
        Emitters.Max(emitter => emitter.Delay + (emitter.Rate > 0 ? Duration : 0) + emitter.Life.Max);

    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public static EffectRecipe Load(string name)
    {
        if (!Loaded.Value.TryGetValue(name, out var recipe))
            recipe = Loaded.Value[name] = Read($"{Folder}/{name}{Extension}");
        return recipe;
    }

    private static EffectRecipe Read(string path)
    {
        var recipe = Content.ReadJson<EffectRecipe>(path);
        if (recipe is not { Duration: > 0, Emitters.Length: > 0 })
            throw new ContentException(path, "needs an emitter, and a duration above 0");
        foreach (var (index, emitter) in recipe.Emitters.Index())
        {
            if (emitter.Problem is { } problem)
                throw new ContentException(path, $"emitters[{index}]: {problem}");
        }
        return recipe;
    }
}
