using Quorvel.Services.Events;
using Quorvel.Services.Events.Assets;

namespace Quorvel.Ostrel.Meta.Economy.Legacy;

/// <summary>A reward that raises a signal on the event hub.</summary>
public sealed class CustomEventReward : IReward
{
    [Designer] private string _eventKey = null!;

    public void TakeReward() => EventManager.Invoke(_eventKey);
}

/// <summary>A reward that raises an event asset with the number stored in it.</summary>
public sealed class IntEventReward : IReward
{
    [Designer] private IntEvent _event = null!;

    public void TakeReward() => _event.Invoke();
}

/// <summary>A reward that raises an event asset without a value.</summary>
public sealed class VoidEventReward : IReward
{
    [Designer] private VoidEvent _event = null!;

    public void TakeReward() => _event.Invoke();
}
