using System.Collections;
using System.Globalization;

namespace Threefold;

/// <summary>The device's preferences, with fixed encodings for flags, dates and arrays. They are never uploaded.</summary>
public static class SDKPlayerPrefs
{
    private const char Terminator = '|';

    /// <summary>A missing flag is stored with its default.</summary>
    public static bool GetBoolean(string key, bool defaultValue)
    {
        if (!Preferences.Has(key))
            SetBoolean(key, defaultValue);
        return Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;
    }

    public static void SetBoolean(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        try
        {
            return long.TryParse(Preferences.GetString(key), out long binary)
                ? DateTime.FromBinary(binary)
                : defaultValue;
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    public static void SetDateTime(string key, DateTime value) => SetString(key, value.ToBinary().ToString());

    public static bool[] GetBoolArray(string key) => GetArray<bool>(key);

    public static void SetBoolArray(string key, bool[] array) => SetArray(key, array);

    public static int[] GetIntArray(string key) => GetArray<int>(key);

    public static void SetIntArray(string key, IList array) => SetArray(key, array);

    private static void SetArray(string key, IList values) =>
        SetString(key, string.Concat(values.Cast<object>().Select(value => $"{value}{Terminator}")));

    // A damaged array reads as a missing one.
    private static T[] GetArray<T>(string key)
        where T : struct, IParsable<T>
    {
        string[] pieces = Preferences.GetString(key).Split(Terminator);
        var values = new T[pieces.Length - 1];
        for (int i = 0; i < values.Length; i++)
        {
            if (!T.TryParse(pieces[i], CultureInfo.InvariantCulture, out values[i]))
                return [];
        }
        return values;
    }
}
