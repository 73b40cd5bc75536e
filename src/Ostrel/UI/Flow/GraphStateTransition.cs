namespace Quorvel.Ostrel.UI.Flow;

/// <summary>An output port, written as the name of the node it leads to. Left out, it leads nowhere.</summary>
public class GraphStateTransition
{
    [Shorthand] private string? _to;

    public GraphState? State { get; private set; }

    internal void Connect(StateMachineGraph graph) => State = _to is null ? null : graph[_to];
}

/// <summary>The port for an exit that a popup reports by name.</summary>
public sealed class PopupTransition : GraphStateTransition
{
    [Designer] public string Target { get; private set; } = null!;
}
