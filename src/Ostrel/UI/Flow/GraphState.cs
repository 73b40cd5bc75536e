namespace Quorvel.Ostrel.UI.Flow;

/// <summary>One step of a flow graph. It stays current until it completes through a connected port.</summary>
public abstract class GraphState
{
    private StateMachineGraph? _stateMachine;
    private int _runs;

    public event Action<GraphState>? Completed;

    public GraphState? NextState { get; set; }

    public StateMachineGraph Graph =>
        _stateMachine ?? throw new InvalidOperationException("Cannot use state out of state machine");

    protected virtual IEnumerable<GraphStateTransition> Outputs => [];

    internal void Join(StateMachineGraph graph)
    {
        _stateMachine = graph;
        foreach (var output in Outputs)
            output.Connect(graph);
    }

    internal void Enter()
    {
        _runs++;
        Run();
    }

    protected abstract void Run();

    protected virtual void OnEnded() { }

    protected void Complete(GraphStateTransition output)
    {
        if (output.State is null)
            return;

        NextState = output.State;
        OnEnded();
        Completed?.Invoke(this);
    }

    /// <summary>A completion for later, which lapses if the state has been entered again by then.</summary>
    protected Action CompletionOfThisRun(GraphStateTransition output)
    {
        int run = _runs;
        return () =>
        {
            if (run == _runs)
                Complete(output);
        };
    }
}
