using System.Reflection;

namespace Threefold;

/// <summary>Turns the row arrays of a <see cref="SerializableSet"/> into the tables that features read.</summary>
public static class Deserializer
{
    private static readonly MethodInfo InstallMethod = typeof(Deserializer).GetMethod(
        nameof(Install),
        BindingFlags.NonPublic | BindingFlags.Static
    )!;

    public static void Deserialize(SerializableSet set)
    {
        foreach (var sheet in SerializableSet.Sheets)
        {
            var rows = sheet.GetValue(set);
            InstallMethod
                .MakeGenericMethod(SerializableSet.RowTypeOf(sheet))
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [rows], null);
        }
    }

    private static void Install<T>(T[]? rows)
        where T : ISheetRow
    {
        var key = SheetReader.FieldsOf(typeof(T))[0];
        SheetTables.SetDictionary((rows ?? []).ToDictionary(row => (int)key.GetValue(row)!));
    }
}
