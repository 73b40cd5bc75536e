using R3;

namespace Quorvel.Foundation.Reactive;

/// <summary>The listening side of an event without a payload.</summary>
public interface IReadOnlyReactiveTrigger
{
    IDisposable Subscribe(Action? action);
}

/// <summary>An event without a payload or a current value.</summary>
public sealed class ReactiveTrigger : IReadOnlyReactiveTrigger, IDisposable
{
    private readonly Subject<bool> _subject = new();

    public void Notify() => _subject.OnNext(true);

    public IDisposable Subscribe(Action? action) => _subject.Subscribe(_ => action?.Invoke());

    public void Dispose() => _subject.Dispose();
}
