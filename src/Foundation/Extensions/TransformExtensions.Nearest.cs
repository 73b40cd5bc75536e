/*
 * Finds the components nearest to a point, or all within a distance, from lists, sets and other
 * sequences. The FindClosed methods for components build a NearestSearch, whose Through picks a
 * way to walk the items and passes each to Consider. That struct holds the best item so far, so
 * each query starts with a new one.
 */
using Quorvel.Foundation.Guards;

namespace Quorvel.Foundation.Extensions;

// The nearest-object queries. Of several at one distance, the first wins.
public static partial class TransformExtensions
{
    private const float Anywhere = float.PositiveInfinity;

    /// <summary>
    /// A missing list gives null. Passing the distance selects the overload for sequences; without
    /// it the call would bind to this method again.
    /// </summary>
    public static T? FindClosed<T>(this IReadOnlyList<T>? items, Vector3 point) where T : SceneComponent =>
        items?.FindClosed(point, Anywhere);

    public static T? FindClosed<T>(this IEnumerable<T> items, Vector3 point, float maxDistance = Anywhere)
        where T : SceneComponent =>
        new NearestSearch<T>(point, null, maxDistance).Through(items);

    public static T? FindClosed<T>(
        this IEnumerable<T> items, Vector3 point, IterationFilter<T> filter, float maxDistance = Anywhere)
        where T : SceneComponent =>
        new NearestSearch<T>(point, filter.ThrowIfNull(nameof(filter)), maxDistance).Through(items);

    public static Vector3? FindClosed(this Vector3[] points, Vector3 point)
    {
        // Null marks that nothing was seen yet, so an empty array gives null rather than the
        // origin.
        Vector3? best = null;
        foreach (var candidate in points)
        {
            if (best is null || Vector3.Distance(candidate, point) < Vector3.Distance(best.Value, point))
                best = candidate;
        }

        return best;
    }

    /// <summary>
    /// Keeps the order of the source and includes items at exactly maxDistance. The filter's
    /// IsFirstResult plays no part here.
    /// </summary>
    public static List<T> FindAll<T>(
        this IEnumerable<T> items, Vector3 point, IterationFilter<T> filter, float maxDistance)
        where T : SceneComponent =>
    [
        .. from item in items
           where !filter.NeedIgnore(item) && Vector3.Distance(item.Object.Position, point) <= maxDistance
           select item,
    ];

    private struct NearestSearch<T>(Vector3 point, IterationFilter<T>? filter, float maxDistance)
        where T : SceneComponent
    {
        private T? _best;
        private float _bestDistance = Anywhere;

        /// <summary>
        /// With IsFirstResult the walk ends at the first accepted item, which need not be the
        /// nearest.
        /// </summary>
        private readonly bool IsOver => _best is not null && filter is { IsFirstResult: true };

        // Queries run every frame, so lists and registries are walked without boxing an enumerator.
        public T? Through(IEnumerable<T> items) => items switch
        {
            IReadOnlyList<T> list => ByIndex(list),
            HashSet<T> set => ByEnumerator(set.GetEnumerator()),
            _ => ByEnumerator(items.GetEnumerator()),
        };

        private T? ByIndex(IReadOnlyList<T> items)
        {
            for (int i = 0; i < items.Count && !IsOver; i++)
                Consider(items[i]);

            return _best;
        }

        /// <summary>
        /// The type parameter keeps the set's struct enumerator unboxed.
        /// </summary>
        private T? ByEnumerator<TEnumerator>(TEnumerator items) where TEnumerator : IEnumerator<T>
        {
            using (items)
            {
                while (!IsOver && items.MoveNext())
                    Consider(items.Current);
            }

            return _best;
        }

        private void Consider(T item)
        {
            float distance = Vector3.Distance(item.Object.Position, point);
            // The filter comes last, so it is asked only about items in range and nearer than the
            // best so far.
            if (distance <= maxDistance && distance < _bestDistance && filter?.NeedIgnore(item) != true)
                (_best, _bestDistance) = (item, distance);
        }
    }
}
