using R3;

namespace Quorvel.Foundation.Reactive;

/// <summary>Delayed calls in game time, and plain mirrors of reactive dictionaries.</summary>
public static class ReactiveExtensions
{
    /// <inheritdoc cref="DelayedCall(Action, TimeSpan)"/>
    public static IDisposable? DelayedCall(Action? action, float delaySec) =>
        DelayedCall(action, TimeSpan.FromSeconds(delaySec));

    /// <returns>A handle that cancels the call; none when there was no delay and the call has been made.</returns>
    public static IDisposable? DelayedCall(Action? action, TimeSpan delay)
    {
        if (delay > TimeSpan.Zero)
            return Observable.Timer(delay).Subscribe(_ => action?.Invoke());

        action?.Invoke();
        return null;
    }

    /// <summary>A copy that follows the source's additions and removals until the two handles are disposed.</summary>
    public static (Dictionary<TKey, TValue> Dictionary, IDisposable AddHandle, IDisposable RemoveHandle)
        CreateCachedDictionary<TKey, TValue>(this ReactiveDictionary<TKey, TValue> source) where TKey : notnull
    {
        var mirror = new Dictionary<TKey, TValue>(source);
        return (
            mirror,
            source.Added.Subscribe(pair => mirror.Add(pair.Key, pair.Value)),
            source.Removed.Subscribe(pair => mirror.Remove(pair.Key)));
    }
}
