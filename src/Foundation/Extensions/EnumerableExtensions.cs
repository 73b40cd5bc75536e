using System.Diagnostics.CodeAnalysis;
using Quorvel.Foundation.Guards;

namespace Quorvel.Foundation.Extensions;

/// <summary>Fallbacks for missing sequences, and picks from them.</summary>
public static class EnumerableExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? source) =>
        source is null || !source.Any();

    public static IEnumerable<T> Or<T>(this IEnumerable<T>? source, IEnumerable<T> or) =>
        source.IsNullOrEmpty() ? or : source;

    public static IEnumerable<T> OrEmpty<T>(this IEnumerable<T>? source) => source ?? [];

    public static IEnumerable<T> EmptyIfDefault<T>(this IEnumerable<T>? source) => source.OrEmpty();

    /// <summary>A random element, or the default when there is none.</summary>
    public static T? RandomElement<T>(this IEnumerable<T> elements)
    {
        int count = elements.ThrowIfNull("Collection is Null!").Count();
        return count == 0 ? default : elements.ElementAt(Dice.Range(0, count));
    }

    /// <summary>The object of the component nearest to the point; there must be one.</summary>
    public static SceneObject FindNearestPoint<T>(this IEnumerable<T> enumerable, Vector3 point)
        where T : SceneComponent
    {
        var nearest = enumerable.FindClosed(point);
        return nearest.IsLive()
            ? nearest.Object
            : throw new ArgumentNullException(nameof(enumerable), "Collection argument empty!");
    }
}
