namespace Quorvel.Services.Events.Toolkit;

/// <summary>An event that listeners register with.</summary>
public interface IRegisteredEvent<T> : IEvent
{
    void Invoke(T value);

    void RegisterListener(IEventListener<T> listener);

    void UnregisterListener(IEventListener<T> listener);
}

/// <summary>Marks a token that stands for a registration.</summary>
public interface IToken;
