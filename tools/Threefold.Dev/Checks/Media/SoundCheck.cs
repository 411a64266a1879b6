/*
 * Loads each sound clip, then subtracts the names that the battle data, the menu and the bullet
 * files refer to; a clip left over is reported under its own file.
 */
using Newtonsoft.Json.Linq;

namespace Threefold.Dev;

/// <summary>Every sound recipe can be played, every sound of the game has one, and none is left unused.</summary>
public sealed class SoundCheck : ContentCheck
{
    protected override void Inspect()
    {
        GuardEach(SoundClip.Names, name => SoundClip.Load(name));
        // Empty clip slots are null and fall out in OfType, so they count as no use.
        var used = UsedClips().Select(clip => clip?.Name).OfType<string>().Concat(BulletSounds());
        foreach (string name in SoundClip.Names.Except(used))
            File(SoundClip.FileOf(name)).Report(null, "nothing uses it");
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

    /// <summary>
    /// Reads the raw JSON; a bullet without a "sound" gives null, which is dropped.
    /// </summary>
    private static IEnumerable<string> BulletSounds() =>
        Content
            .List("assets/bullets", "*.json")
            .Select(file => (string?)Content.ReadJson<JObject>(file)["sound"])
            .OfType<string>();
}
