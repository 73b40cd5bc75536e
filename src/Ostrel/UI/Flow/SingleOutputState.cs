namespace Quorvel.Ostrel.UI.Flow;

/// <summary>A state with one way out, which it takes at once unless it has something to wait for.</summary>
public abstract class SingleOutputState : GraphState
{
    [Designer] public GraphStateTransition Output { get; } = new();

    protected override IEnumerable<GraphStateTransition> Outputs => [Output];

    protected override void Run() => Complete(Output);
}

/// <summary>Where a graph begins.</summary>
public sealed class StartupSceneNode : SingleOutputState;
