/*
 * Checks the sound recipes in two stages. It first loads each name in SoundClip.Names and turns a
 * ContentException into a fault; if there are such faults, they are the whole result. Only when
 * the recipes all load does it look for names that neither the battle sounds, the menu sounds nor
 * the bullet files mention.
 */
using Newtonsoft.Json.Linq;

namespace Threefold.Dev;

/// <summary>Every sound recipe can be played, every sound of the game has one, and none is left unused.</summary>
public sealed class SoundCheck : IContentCheck
{
    public IEnumerable<ContentFault> Run()
    {
        List<ContentFault> broken = [.. SoundClip.Names.Select(FaultOf).OfType<ContentFault>()];
        if (broken.Count > 0)
            return broken;

        // Uses are matched by name, and null clips or bullets without a "sound" drop out in
        // OfType. A sound played from a new place must be added to these sources, or it is
        // reported as unused.
        return SoundClip
            .Names.Except(UsedClips().Select(clip => clip?.Name).OfType<string>())
            .Except(BulletSounds())
            .Select(name => new ContentFault($"content/{SoundClip.FileOf(name)}", "nothing uses it"));
    }

    private static IEnumerable<SoundClip?> UsedClips()
    {
        var battle = GameplaySoundData.Load();
        var menu = MenuSounds.Load();
        return
        [
            .. battle.clips.Values.Concat(battle.bgClips.Values).Select(entry => entry.clip),
            .. menu.bgMusics,
            .. menu.hitSounds,
            .. menu.dieSounds,
            menu.buttonClick,
        ];
    }

    private static IEnumerable<string> BulletSounds() =>
        Content
            .List("assets/bullets", "*.json")
            .Select(file => (string?)Content.ReadJson<JObject>(file)["sound"])
            .OfType<string>();

    private static ContentFault? FaultOf(string name)
    {
        try
        {
            SoundClip.Load(name);
            return null;
        }
        catch (ContentException error)
        {
            return ContentFault.From(error);
        }
    }
}
