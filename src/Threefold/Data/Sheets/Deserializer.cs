using System.Reflection;
using Newtonsoft.Json;
using Tabulon;

namespace Threefold;

/// <summary>Turns the row arrays of a <see cref="SerializableSet"/> into the tables that features read.</summary>
public static class Deserializer
{
    private static readonly MethodInfo InstallMethod = typeof(Deserializer).GetMethod(
        nameof(Install),
        BindingFlags.NonPublic | BindingFlags.Static
    )!;

    /// <summary>The preference that, if it is set, holds sheets to use in place of this version's own.</summary>
    public static string OverrideKey => Security.Encrypt(nameof(SerializableSet) + Device.AppVersion);

    public static void Deserialize(SerializableSet set)
    {
        var replacement = ReadOverride();
        foreach (var sheet in SerializableSet.Sheets)
        {
            object? rows = (replacement == null ? null : sheet.GetValue(replacement)) ?? sheet.GetValue(set);
            InstallMethod
                .MakeGenericMethod(SerializableSet.RowTypeOf(sheet))
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [rows], null);
        }
    }

    // Not through JsonWrapper, which reads a null array as an empty one and so would empty the sheet.
    private static SerializableSet? ReadOverride()
    {
        try
        {
            return Preferences.Has(OverrideKey)
                ? JsonConvert.DeserializeObject<SerializableSet>(
                    Security.Decrypt(Preferences.GetString(OverrideKey)).TrimEnd('\0')
                )
                : null;
        }
        catch (Exception error)
        {
            Log.Error($"The sheet override cannot be read: {error}");
            return null;
        }
    }

    private static void Install<T>(T[]? rows)
        where T : ISheetRow
    {
        var key = SheetReader.FieldsOf(typeof(T))[0];
        SheetTables.SetDictionary((rows ?? []).ToDictionary(row => (int)key.GetValue(row)!));
    }
}
