namespace Quorvel.Foundation.Extensions;

/// <summary>Says which items a nearest-object query may return. Build it once and keep it.</summary>
public sealed class IterationFilter<T>
{
    /// <summary>Whether the first acceptable item will do, in place of the nearest.</summary>
    public bool IsFirstResult { get; private set; }

    public HashSet<T>? Ignoring { get; private set; }
    public List<Func<T, bool>>? Conditions { get; set; }

    public IterationFilter<T> First(bool isFirst = true)
    {
        IsFirstResult = isFirst;
        return this;
    }

    /// <summary>The first set given is kept itself, so the filter follows its later changes.</summary>
    public IterationFilter<T> Ignore(HashSet<T> set)
    {
        if (Ignoring is null)
            Ignoring = set;
        else
            Ignoring.UnionWith(set);

        return this;
    }

    public IterationFilter<T> Where(Func<T, bool> condition)
    {
        (Conditions ??= []).Add(condition);
        return this;
    }

    public bool InvokeConditions(T item)
    {
        for (int i = 0; i < Conditions?.Count; i++)
        {
            if (!Conditions[i](item))
                return false;
        }

        return true;
    }
}

/// <summary>Applies a filter to one item.</summary>
public static class IterationFilterExtensions
{
    public static bool NeedIgnore<T>(this IterationFilter<T> filter, T item) =>
        filter.Ignoring?.Contains(item) == true || !filter.InvokeConditions(item);
}
