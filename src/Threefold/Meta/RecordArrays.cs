namespace Threefold;

/// <summary>Brings the arrays of a stored record up to the size that this version of the game expects.</summary>
internal static class RecordArrays
{
    /// <summary>The stored entries followed by fresh ones. An array that is long enough is returned as it is.</summary>
    public static T[] GrownTo<T>(this T[]? stored, int length)
        where T : new()
    {
        stored ??= [];
        return stored.Length >= length ? stored : [.. stored, .. Fresh<T>(length - stored.Length)];
    }

    public static T[] Fresh<T>(int length)
        where T : new() => [.. Enumerable.Range(0, length).Select(_ => new T())];
}
