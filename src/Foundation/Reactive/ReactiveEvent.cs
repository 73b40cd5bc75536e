/*
 * Carries one to four payloads from Notify to the subscribers through the single ReactiveProperty
 * in ReactiveEventBase. As that property holds one value, two or more payloads are packed into an
 * Entry, and Call unpacks them into the action's arguments. The constructor arguments become the
 * current payload before any notification.
 */
using R3;

namespace Quorvel.Foundation.Reactive;

/// <summary>An event with one payload. Unlike the others, it never replays the current one.</summary>
public sealed class ReactiveEvent<T>(T initial = default!)
    : ReactiveEventBase<T, Action<T>>(initial), IReadOnlyReactiveEvent<T>
{
    /// <summary>
    /// OnNext is used because setting the property's Value would drop a payload equal to the last
    /// one.
    /// </summary>
    public void Notify(T arg) => Property.OnNext(arg);

    /// <summary>
    /// The base version would call the action at once with the current payload, which is the
    /// initial value before any Notify. Skipping it means that only later notifications arrive.
    /// </summary>
    public override IDisposable Subscribe(Action<T>? action) => SubscribeWithSkip(action);

    protected override void Call(Action<T> action, T payload) => action(payload);
}

/// <summary>An event with two payloads.</summary>
public sealed class ReactiveEvent<T1, T2>(T1 arg1 = default!, T2 arg2 = default!)
    : ReactiveEventBase<ReactiveEvent<T1, T2>.Entry, Action<T1, T2>>(new(arg1, arg2)),
        IReadOnlyReactiveEvent<T1, T2>
{
    /// <summary>The payloads of one notification.</summary>
    public readonly record struct Entry(T1 Arg1, T2 Arg2);

    /// <summary>
    /// With initial payloads 1 and 2, Subscribe calls the action with (1, 2) at once, and Notify(3,
    /// 4) then calls it with (3, 4). SubscribeWithSkip delivers only the second.
    /// </summary>
    public void Notify(T1 arg1, T2 arg2) => Property.OnNext(new Entry(arg1, arg2));

    /// <summary>
    /// Hands over the whole Entry and starts with the current one, as Subscribe does. A null
    /// handler still gets a real subscription, which does nothing.
    /// </summary>
    public IDisposable Subscripe(Action<Entry>? handler) => Property.Subscribe(entry => handler?.Invoke(entry));

    protected override void Call(Action<T1, T2> action, Entry payload) =>
        action(payload.Arg1, payload.Arg2);
}

/// <summary>An event with three payloads.</summary>
public sealed class ReactiveEvent<T1, T2, T3>(T1 arg1 = default!, T2 arg2 = default!, T3 arg3 = default!)
    : ReactiveEventBase<ReactiveEvent<T1, T2, T3>.Entry, Action<T1, T2, T3>>(new(arg1, arg2, arg3)),
        IReadOnlyReactiveEvent<T1, T2, T3>
{
    /// <summary>The payloads of one notification.</summary>
    public readonly record struct Entry(T1 Arg1, T2 Arg2, T3 Arg3);

    /// <summary>
    /// The three payloads travel as one Entry, so a subscriber never sees a mix of two
    /// notifications.
    /// </summary>
    public void Notify(T1 arg1, T2 arg2, T3 arg3) => Property.OnNext(new Entry(arg1, arg2, arg3));

    public IDisposable Subscripe(Action<Entry>? handler) => Property.Subscribe(entry => handler?.Invoke(entry));

    protected override void Call(Action<T1, T2, T3> action, Entry payload) =>
        action(payload.Arg1, payload.Arg2, payload.Arg3);
}

/// <summary>An event with four payloads.</summary>
public sealed class ReactiveEvent<T1, T2, T3, T4>(
    T1 arg1 = default!, T2 arg2 = default!, T3 arg3 = default!, T4 arg4 = default!)
    : ReactiveEventBase<ReactiveEvent<T1, T2, T3, T4>.Entry, Action<T1, T2, T3, T4>>(new(arg1, arg2, arg3, arg4)),
        IReadOnlyReactiveEvent<T1, T2, T3, T4>
{
    /// <summary>The payloads of one notification.</summary>
    public readonly record struct Entry(T1 Arg1, T2 Arg2, T3 Arg3, T4 Arg4);

    public void Notify(T1 arg1, T2 arg2, T3 arg3, T4 arg4) => Property.OnNext(new Entry(arg1, arg2, arg3, arg4));

    public IDisposable Subscripe(Action<Entry>? handler) => Property.Subscribe(entry => handler?.Invoke(entry));

    /// <summary>
    /// The order here must match the order in which Notify fills the Entry; swapped payloads of the
    /// same type would still compile.
    /// </summary>
    protected override void Call(Action<T1, T2, T3, T4> action, Entry payload) =>
        action(payload.Arg1, payload.Arg2, payload.Arg3, payload.Arg4);
}
