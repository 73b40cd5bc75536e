namespace Quorvel.Services.Events;

/// <summary>Marks the event stores and the objects that travel on an event bus.</summary>
public interface IEvent;
