/*
 * Hands its transitions to StateTransition.FirstDue and invokes an event list on entry and on
 * exit.
 */
namespace Quorvel.Services.StateMachines;

/// <summary>A state made of a designer's transitions and callbacks.</summary>
public sealed class State : StateBase
{
    [Designer] private List<StateTransition> _transitions = [];
    [Designer] private readonly EventList _onEnter = new();
    [Designer] private readonly EventList _onExit = new();

    /// <summary>
    /// The first due transition in the list wins; one without conditions is due at once.
    /// </summary>
    public override IState? ProcessTransitions() => StateTransition.FirstDue(_transitions);

    public override void Enter() => _onEnter.Invoke();

    public override void Exit() => _onExit.Invoke();
}
