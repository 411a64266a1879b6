/*
 * Yields a fault for each sprite, clip, bone or skin that a rig lacks. Run gathers the names,
 * Check loads one rig and turns a failed load into a single fault, and Missing compares the loaded
 * rig with its sprites and with the demands whose folder begins its name.
 */
namespace Threefold.Dev;

/// <summary>Every rig can be read and has its pictures, and heroes and bosses have what the battle asks of them.</summary>
public sealed class RigCheck : IContentCheck
{
    private static readonly Demand[] Demands =
    [
        new(
            "heroes/",
            ["appear", "idle", "run", "run_back", "die", "hit", "aim", "shoot", "shoot_r", "skill"],
            ["aim", "muzzle"],
            []
        ),
        new("bosses/", ["appear", "idle", "walk", "die", "hit", "change_phase"], [], ["enraged"]),
    ];

    /// <summary>
    /// The hero names come from the enum as well as from the files, so a CharacterType value
    /// without a rig reaches Check too.
    /// </summary>
    public IEnumerable<ContentFault> Run() =>
        RigDefinition.Names.Union(Enum.GetNames<CharacterType>().Select(hero => $"heroes/{hero}")).SelectMany(Check);

    private static IEnumerable<ContentFault> Check(string name)
    {
        // The load runs while the argument is evaluated, inside the try. Missing is lazy, and its
        // lookups run only when the caller enumerates the result.
        try
        {
            return Missing(RigDefinition.Load(name))
                .Select(what => new ContentFault($"content/rigs/{name}.json", $"there is no {what}"));
        }
        catch (ContentException error)
        {
            return [ContentFault.From(error)];
        }
    }

    private static IEnumerable<string> Missing(RigDefinition rig)
    {
        foreach (string sprite in rig.SpriteNames.Where(sprite => !Sprite.Exists(sprite)))
            yield return $"sprite \"{sprite}\"";
        foreach (var demand in Demands.Where(demand => rig.Name.StartsWith(demand.Folder, StringComparison.Ordinal)))
        {
            foreach (string clip in demand.Clips.Except(rig.Clips.Keys))
                yield return $"clip \"{clip}\"";
            foreach (string bone in demand.Bones.Where(bone => !rig.HasBone(bone)))
                yield return $"bone \"{bone}\"";
            foreach (string skin in demand.Skins.Except(rig.SkinNames))
                yield return $"skin \"{skin}\"";
        }
    }

    private sealed record Demand(string Folder, string[] Clips, string[] Bones, string[] Skins);
}
