namespace Quorvel.Services.Events.Legacy.Bus;

/// <summary>The handlers of one bus, for extensions of it.</summary>
public interface IHandlerCollection
{
    IEventBus Bus { get; }

    void AddHandlers(IReadOnlyList<IHandler> handlers);

    void RemoveSubscription(ISubscription subscription);
}

/// <summary>The handlers of events of type <typeparamref name="T"/>.</summary>
public interface IHandlerCollection<in T> : IHandlerCollection where T : IEvent
{
    void Handle(T eventObject);
}
