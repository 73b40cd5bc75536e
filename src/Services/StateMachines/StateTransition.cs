namespace Quorvel.Services.StateMachines;

/// <summary>A way out of a state, taken when all its conditions hold.</summary>
public sealed class StateTransition
{
    [Designer] private List<IStateTransitionCondition> _conditions = [];

    [Designer] public StateBehavior NextState { get; set; } = null!;

    public bool ShouldTransition() => _conditions.TrueForAll(static condition => condition.IsMet());

    internal static StateBehavior? FirstDue(List<StateTransition> transitions) =>
        transitions.Find(static transition => transition.ShouldTransition())?.NextState;
}

/// <summary>Something that must hold for a transition to be taken.</summary>
public interface IStateTransitionCondition
{
    bool IsMet();
}
