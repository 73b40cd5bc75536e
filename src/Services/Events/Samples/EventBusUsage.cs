using Quorvel.Services.Events.Legacy.Bus;

namespace Quorvel.Services.Events.Samples;

/// <summary>Shows how a bus is made.</summary>
public sealed class EventBusUsage : SceneComponent
{
    public void ExamplePublishMessage() => _ = new EventBus(EventBusConfiguration.Default);
}
