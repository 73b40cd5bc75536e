namespace Quorvel.Services.Events.Toolkit;

/// <summary>Raises an event that carries nothing.</summary>
public interface IEventSender
{
    void Send();
}

/// <summary>Raises an event that carries a <typeparamref name="T"/>.</summary>
public interface IEventSender<in T>
{
    void Send(T eventBase);
}
