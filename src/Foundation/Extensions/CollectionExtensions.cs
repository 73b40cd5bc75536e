namespace Quorvel.Foundation.Extensions;

/// <summary>Collection operations written from the item's side.</summary>
public static class CollectionExtensions
{
    public static T AddTo<T>(this T item, ICollection<T> collection)
    {
        collection.Add(item);
        return item;
    }

    public static bool IsOneOf<T>(this T item, params IEnumerable<T> collection) => collection.Contains(item);
}
