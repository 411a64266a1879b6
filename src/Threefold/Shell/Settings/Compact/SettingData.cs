/*
 * Keeps three switches as integer preferences, each on until it is first set. The property's own
 * name is the key, so renaming a property loses the player's stored choice.
 */
namespace Threefold;

/// <summary>The compact panel's switches. They are preferences, and a separate store from <see cref="SettingDatas"/>.</summary>
public static class SettingData
{
    public static bool MusicEnable
    {
        get => GetBool(nameof(MusicEnable), true);
        set => SetBool(nameof(MusicEnable), value);
    }

    public static bool SoundEnable
    {
        get => GetBool(nameof(SoundEnable), true);
        set => SetBool(nameof(SoundEnable), value);
    }

    public static bool VibrationEnable
    {
        get => GetBool(nameof(VibrationEnable), true);
        set => SetBool(nameof(VibrationEnable), value);
    }

    /// <summary>
    /// A number above zero reads as true; a default of true is passed as 1, and 1 &gt; 0 gives true
    /// back.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) > 0;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
