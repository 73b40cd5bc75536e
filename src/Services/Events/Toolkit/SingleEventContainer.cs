namespace Quorvel.Services.Events.Toolkit;

/// <summary>Hears the array raises of one key of the hub for an <see cref="EventListenerView"/>.</summary>
public sealed class SingleEventContainer : IEventListenerContainer<Void>
{
    [Designer] public string Name { get; set; } = null!;
    [Designer] public EventList Action { get; set; } = new();

    public EventDisposal Disposal { get; } = new();

    public void Subscribe() => EventManager.Add(Name, (object?[] _) => Action.Invoke()).AddTo(Disposal);

    public void Unsubscribe() => Disposal.Dispose();

    public void OnEventInvoked(Void item) => Action.Invoke();
}
