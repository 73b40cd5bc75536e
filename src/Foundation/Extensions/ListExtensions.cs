namespace Quorvel.Foundation.Extensions;

/// <summary>Random picks, cyclic neighbours and trimming for lists.</summary>
public static class ListExtensions
{
    /// <summary>A random element, or the default when there is none.</summary>
    public static T? RandomElement<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Dice.Range(0, list.Count)];

    /// <summary>The element after the given one; the first after the last, or after a stranger.</summary>
    public static T Next<T>(this IList<T> list, T current)
    {
        int next = list.IndexOf(current) + 1;
        return list[next < list.Count ? next : 0];
    }

    /// <summary>The element before the given one; the last before the first, or before a stranger.</summary>
    public static T Previous<T>(this IList<T> list, T current)
    {
        int index = list.IndexOf(current);
        return index > 0 ? list[index - 1] : list[^1];
    }

    public static void RemoveLast<T>(this IList<T> list, int n = 1)
    {
        for (int i = 0; i < n; i++)
            list.RemoveAt(list.Count - 1);
    }

    public static List<int> GenerateIndexList(int length) => [.. Enumerable.Range(0, Math.Max(length, 0))];
}
