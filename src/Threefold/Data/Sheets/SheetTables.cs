namespace Threefold;

/// <summary>The table behind each row class, read as in <c>weaponSheet.Get(setID)</c>.</summary>
public static class SheetTables
{
    extension<T>(T)
        where T : ISheetRow
    {
        public static int Count => Table<T>.dictionary.Count;

        /// <summary>The rows in the order of the sheet.</summary>
        public static Dictionary<int, T>.ValueCollection Rows => Table<T>.dictionary.Values;

        /// <summary>The row with this key, which must exist.</summary>
        public static T Get(int key) =>
            Table<T>.dictionary.TryGetValue(key, out var row)
                ? row
                : throw new KeyNotFoundException($"{SheetReader.PathOf(typeof(T))} has no row with the key {key}.");

        /// <summary>The whole table, for a look-up that may miss.</summary>
        public static Dictionary<int, T> GetDictionary() => Table<T>.dictionary;

        public static void SetDictionary(Dictionary<int, T> dic) => Table<T>.dictionary = dic;
    }

    private static class Table<T>
    {
        public static Dictionary<int, T> dictionary = [];
    }
}
