namespace Quorvel.Services.Events.Legacy.Bus;

/// <summary>How a bus treats a subscriber that fails.</summary>
public interface IEventBusConfiguration
{
    bool ThrowSubscriberException { get; }
}

/// <summary>The settings of a bus; by default it drops its subscribers' errors.</summary>
public sealed class EventBusConfiguration : IEventBusConfiguration
{
    public static EventBusConfiguration Default { get; } = new();

    public bool ThrowSubscriberException { get; set; }
}
