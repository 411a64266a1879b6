namespace Threefold;

public static class ListIndex
{
    /// <summary>Moves one element; <paramref name="newIndex"/> counts positions after it has been taken out.</summary>
    public static void ChangeListIndex<T>(this List<T> list, int oldIndex, int newIndex)
    {
        var item = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(newIndex, item);
    }
}
