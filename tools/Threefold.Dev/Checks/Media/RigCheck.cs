/*
 * Loads each rig, then holds it to its sprites and to the demands of its folder.
 */
namespace Threefold.Dev;

/// <summary>Every rig can be read and has its pictures, and heroes and bosses have what the battle asks of them.</summary>
public sealed class RigCheck : ContentCheck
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
    /// Union adds the rig name of each CharacterType value, so a hero with no rig file is still
    /// tried, and one with a file is tried once.
    /// </summary>
    protected override void Inspect() =>
        GuardEach(RigDefinition.Names.Union(Enum.GetNames<CharacterType>().Select(hero => $"heroes/{hero}")), Rig);

    private void Rig(string name)
    {
        var rig = RigDefinition.Load(name);
        var file = File(RigDefinition.FileOf(name));
        foreach (string sprite in rig.SpriteNames)
            file.Sprite(null, sprite);
        // Rigs outside both folders match no demand and are held to their sprites only. Bones are
        // tested through HasBone, so the ones found serve as the present names.
        foreach (var demand in Demands.Where(demand => name.StartsWith(demand.Folder, StringComparison.Ordinal)))
            file.Has("clip", demand.Clips, rig.Clips.Keys)
                .Has("bone", demand.Bones, demand.Bones.Where(rig.HasBone))
                .Has("skin", demand.Skins, rig.SkinNames);
    }

    private sealed record Demand(string Folder, string[] Clips, string[] Bones, string[] Skins);
}
