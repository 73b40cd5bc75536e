namespace Quorvel.Services.Events.Legacy.Bus;

/// <summary>The one bus that the whole process shares.</summary>
public sealed class GlobalEventBus : EventBus
{
    public static EventBus Instance { get; } = new GlobalEventBus();

    public static new void Publish<T>(T eventItem) where T : IEvent => Instance.Publish(eventItem);
}
