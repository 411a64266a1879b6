/*
 * Appends a sequence to any IList, in bulk where the list allows it.
 */
namespace Threefold;

public static class IListExtension
{
    public static void AddRange<T>(this IList<T> list, IEnumerable<T> items)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(items);
        if (list is List<T> growable)
        {
            // Binds to List's own method, which wins over this extension, so it does not recurse.
            growable.AddRange(items);
            return;
        }
        foreach (var item in items)
            list.Add(item);
    }
}
