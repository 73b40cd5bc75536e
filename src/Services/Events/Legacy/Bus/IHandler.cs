namespace Quorvel.Services.Events.Legacy.Bus;

/// <summary>How early a handler wants an event.</summary>
public enum HandlerPriority : byte { Lowest = 1, Low, Medium, High, Highest }

/// <summary>A prioritised subscriber, for extensions of the bus.</summary>
public interface IHandler
{
    Type HandledType { get; }

    ISubscription? Subscription { get; set; }

    HandlerPriority Priority { get; }
}

/// <summary>A prioritised subscriber of events of type <typeparamref name="T"/>.</summary>
public interface IHandler<in T> : IHandler where T : IEvent
{
    Action<T> Action { get; }

    void Handle(T eventObj);
}
