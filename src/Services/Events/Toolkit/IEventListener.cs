namespace Quorvel.Services.Events.Toolkit;

/// <summary>Something that can start and stop listening.</summary>
public interface IEventListener
{
    void Subscribe();

    void Unsubscribe();
}

/// <summary>Hears an <see cref="IRegisteredEvent{T}"/>.</summary>
public interface IEventListener<in T> : IEventListener
{
    void OnEventInvoked(T item);
}

/// <summary>A listener that lives inside an <see cref="EventListenerView"/>.</summary>
public interface IEventListenerContainer : IEventListener;

/// <summary>A listener of a <typeparamref name="T"/> that lives inside an <see cref="EventListenerView"/>.</summary>
public interface IEventListenerContainer<in T> : IEventListenerContainer, IEventListener<T>;
