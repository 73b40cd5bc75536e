/*
 * Checks its condition on each run and completes through the matching port. If that port leads to
 * no state, Complete does nothing and the graph stays here.
 */
namespace Quorvel.Ostrel.UI.Flow;

/// <summary>Branches on a condition.</summary>
public sealed class ConditionState : GraphState
{
    [Designer] public IGraphCondition Condition { get; private set; } = null!;
    [Designer] public GraphStateTransition True { get; } = new();
    [Designer] public GraphStateTransition False { get; } = new();

    protected override IEnumerable<GraphStateTransition> Outputs => [True, False];

    protected override void Run() => Complete(Condition.Check() ? True : False);
}

/// <summary>A question that a <see cref="ConditionState"/> asks.</summary>
public interface IGraphCondition
{
    bool Check();
}
