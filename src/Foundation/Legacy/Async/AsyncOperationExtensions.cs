using Quorvel.Foundation.Dispatching;

namespace Quorvel.Foundation.Legacy.Async;

/// <summary>Makes scene loads awaitable and waits cancellable, and brings callbacks to the main thread.</summary>
public static class AsyncOperationExtensions
{
    public static AsyncOperationAwaiter GetAwaiter(this SceneLoad operation) => new(operation);

    public static IDisposableAwaiter AsDisposable(this IAwaiter awaiter) =>
        new AsyncOperationDisposableAwaiter(awaiter);

    public static IDisposableAwaiter<T> AsDisposable<T>(this IAwaiter<T> awaiter) =>
        new AsyncOperationDisposableAwaiter<T>(awaiter);

    public static IDisposableAwaiter AsDisposable(this Task task) => new TaskDisposableAwaiter(task);

    public static IDisposableAwaiter<T> AsDisposable<T>(this Task<T> task) => new TaskDisposableAwaiter<T>(task);

    public static void TryInvokeOnMainThreadOrSchedule(this Action? action)
    {
        if (action is not null)
            Dispatcher.InvokeAsync(action);
    }

    public static void TryInvokeOnMainThreadOrSchedule<T>(this Action<T>? action, T arg) =>
        Dispatcher.InvokeAsync(() => action?.Invoke(arg));

    public static void TryInvokeOnMainThreadOrSchedule<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2) =>
        Dispatcher.InvokeAsync(() => action?.Invoke(arg1, arg2));
}
