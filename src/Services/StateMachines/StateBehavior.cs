namespace Quorvel.Services.StateMachines;

/// <summary>A state of a <see cref="SceneStateMachine"/>: its object is active only while it is current.</summary>
public sealed class StateBehavior : StateBehaviorBase
{
    [Designer] private List<StateTransition> _transitions = [];
    [Designer] private readonly EventList _onEnter = new();
    [Designer] private readonly EventList _onExit = new();

    public override IState? ProcessTransitions() => StateTransition.FirstDue(_transitions);

    public override void Enter()
    {
        Object.SetActive(true);
        _onEnter.Invoke();
    }

    public override void Exit()
    {
        Object.SetActive(false);
        _onExit.Invoke();
    }
}
