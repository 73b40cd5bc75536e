using Quorvel.Services.Events;

namespace Quorvel.Ostrel.UI.Flow;

/// <summary>Named states joined by ports, of which one runs at a time. A listener takes over from any state.</summary>
[AssetFolder("Flows")]
public class StateMachineGraph : DataAsset
{
    [Designer] private readonly Dictionary<string, GraphState> _nodes = [];

    private readonly EventDisposal _eventDisposal = new();
    private StartupSceneNode? _startNode;

    public GraphState? CurrentState
    {
        get;
        set
        {
            field?.Completed -= OnStateCompleted;
            field = value;
            field?.Completed += OnStateCompleted;
        }
    }

    public GraphState this[string name] =>
        _nodes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"there is no node '{name}'");

    public void Initialize()
    {
        _eventDisposal.Dispose();
        _startNode = _nodes.Values.OfType<StartupSceneNode>().FirstOrDefault();
        foreach (var listener in _nodes.Values.OfType<EventListenerState>())
            listener.Subscribe(SetState, _eventDisposal);
    }

    public void RunFromStart()
    {
        if (_startNode is null)
            Log.Error("start node not found in the graph", this);

        SetState(_startNode);
    }

    /// <summary>The state that was current is not stopped, but no longer moves the graph.</summary>
    public void SetState(GraphState? state)
    {
        CurrentState = state;
        state?.Enter();
    }

    public void Dispose()
    {
        (CurrentState, _startNode) = (null, null);
        _eventDisposal.Dispose();
    }

    protected override void WhenLoaded()
    {
        foreach (string name in _nodes.Keys)
            this[name].Join(this);
    }

    private void OnStateCompleted(GraphState state) => SetState(state.NextState);
}

/// <summary>The graph that says which popup opens when.</summary>
public sealed class PopupsGraph : StateMachineGraph;
