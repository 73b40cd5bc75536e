namespace Quorvel.Services.Events.Legacy.Bus;

/// <summary>An event that is told apart by its key.</summary>
public sealed class CustomEvent(string key) : IEvent
{
    public string Key { get; } = key;
}

/// <summary>An event that carries a callback.</summary>
public sealed class ObjectEvent(Action<object?[]> action) : IEvent
{
    public Action<object?[]> Action { get; } = action;
}

/// <summary>An event that carries a value.</summary>
public sealed class PayloadEvent<T>(T payload) : IEvent
{
    public T Payload { get; set; } = payload;
}

/// <summary>An event that a subscriber can call off.</summary>
public abstract class CancelableEventBase : IEvent
{
    public bool Canceled { get; set; }

    public void Cancel() => Canceled = true;
}
