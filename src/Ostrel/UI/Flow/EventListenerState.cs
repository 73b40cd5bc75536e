using Quorvel.Services.Events;

namespace Quorvel.Ostrel.UI.Flow;

/// <summary>A state that the graph jumps to, from wherever it stands, whenever its signal is raised.</summary>
public abstract class EventListenerState : SingleOutputState
{
    protected abstract string Key { get; }

    public void Subscribe(Action<GraphState> selected, EventDisposal container) =>
        EventManager.Add(Key, () => selected(this)).AddTo(container);
}

/// <summary>Listens for a change of the game's state.</summary>
public sealed class GameStatesListenerState : EventListenerState
{
    [Designer] public GameStatesEM GameState { get; private set; }

    protected override string Key => GameState.ToString();
}

/// <summary>Listens for a signal by its text.</summary>
public sealed class VoidEventListenerState : EventListenerState
{
    [Designer, Names("signal")] public string EventKey { get; private set; } = null!;

    protected override string Key => EventKey;
}

/// <summary>Listens for the request to open or close a popup during play.</summary>
public sealed class UpgradeWindowListenerState : EventListenerState
{
    [Designer] public InGamePopupsEvents Events { get; private set; }

    protected override string Key => Events.ToString();
}
