/*
 * Reads the audio manager's clips from a JSON asset; ItemRequired makes a missing or null member
 * fail the load instead of leaving a null clip behind.
 */
using Newtonsoft.Json;

namespace Threefold;

/// <summary>The clips of the <see cref="AudioManager"/>.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record MenuSounds(
    SoundClip[] bgMusics,
    SoundClip buttonClick,
    SoundClip[] hitSounds,
    SoundClip[] dieSounds
)
{
    public static MenuSounds Load() => Content.ReadJson<MenuSounds>("assets/menu_sounds.json");
}
