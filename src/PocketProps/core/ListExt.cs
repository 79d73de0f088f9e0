namespace PocketProps;

public static class ListExt
{
    public static T? GetLastItem<T>(this List<T>? list) => list is [.., var last] ? last : default;

    public static void RemoveLast<T>(this List<T>? list)
    {
        if (list is { Count: > 0 })
            list.RemoveAt(list.Count - 1);
    }

    /// <summary>Removes in constant time by moving the last element into the gap, so the order is not kept.</summary>
    public static void RemoveBySwap<T>(this List<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveLast();
    }

    public static void RemoveBySwap<T>(this List<T> list, T item) =>
        list.RemoveBySwap(element => EqualityComparer<T>.Default.Equals(element, item));

    public static void RemoveBySwap<T>(this List<T> list, Predicate<T> predicate)
    {
        if (list.FindIndex(predicate) is >= 0 and int index)
            list.RemoveBySwap(index);
    }
}
