using Quorvel.Services.Events;

namespace Quorvel.Ostrel.UI.Flow;

/// <summary>Raises a signal. The graph then rests here until a listener takes over.</summary>
public abstract class EventInvokerState : GraphState;

/// <summary>Raises a signal by its text.</summary>
public sealed class CustomEventInvokerState : EventInvokerState
{
    [Designer] public string EventKey { get; private set; } = null!;

    protected override void Run() => EventManager.Invoke(EventKey);
}

/// <summary>Raises a change of the game's state.</summary>
public sealed class GameStatesInvokerState : EventInvokerState
{
    [Designer] public GameStatesEM GameState { get; private set; }

    protected override void Run() => EventManager.Invoke(GameState);
}
