namespace Quorvel.Foundation.Reactive;

/// <summary>The three ways to listen to a reactive event.</summary>
public interface IReactiveSubscriptions<in TAction> where TAction : Delegate
{
    IDisposable Subscribe(TAction? action);
    IDisposable SubscribeWithSkip(TAction? action);
    IDisposable SubscribeOnceWithSkip(TAction? action);
}

/// <summary>The listening side of an event with one payload.</summary>
public interface IReadOnlyReactiveEvent<T> : IReactiveSubscriptions<Action<T>>;

/// <summary>The listening side of an event with two payloads.</summary>
public interface IReadOnlyReactiveEvent<T1, T2> : IReactiveSubscriptions<Action<T1, T2>>;

/// <summary>The listening side of an event with three payloads.</summary>
public interface IReadOnlyReactiveEvent<T1, T2, T3> : IReactiveSubscriptions<Action<T1, T2, T3>>;

/// <summary>The listening side of an event with four payloads.</summary>
public interface IReadOnlyReactiveEvent<T1, T2, T3, T4> : IReactiveSubscriptions<Action<T1, T2, T3, T4>>;
