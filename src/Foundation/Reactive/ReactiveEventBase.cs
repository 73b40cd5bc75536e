using R3;

namespace Quorvel.Foundation.Reactive;

/// <summary>An event that remembers its last payload and notifies even of an equal one.</summary>
public abstract class ReactiveEventBase<TPayload, TAction>(TPayload initial) : IDisposable where TAction : Delegate
{
    protected ReactiveProperty<TPayload> Property { get; } = new(initial);

    /// <summary>Calls the action at once with the current payload, and then for every notification.</summary>
    public virtual IDisposable Subscribe(TAction? action) => Deliver(Property, action);

    /// <summary>Calls the action for later notifications only.</summary>
    public IDisposable SubscribeWithSkip(TAction? action) => Deliver(Property.Skip(1), action);

    /// <summary>Calls the action for the next notification only.</summary>
    public IDisposable SubscribeOnceWithSkip(TAction? action) => Deliver(Property.Skip(1).Take(1), action);

    public void Dispose() => Property.Dispose();

    protected abstract void Call(TAction action, TPayload payload);

    private IDisposable Deliver(Observable<TPayload> payloads, TAction? action) =>
        action is null ? Disposable.Empty : payloads.Subscribe(payload => Call(action, payload));
}
