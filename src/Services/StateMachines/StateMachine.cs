using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Services.StateMachines;

/// <summary>Is in one state at a time and follows that state's transitions.</summary>
public interface IStateMachine
{
    void ChangeState(IState? state);

    void Tick();

    bool NeedTransition([NotNullWhen(true)] out IState? nextState);
}

/// <summary>A plain state machine that takes at most one transition a tick.</summary>
public sealed class StateMachine : IStateMachine
{
    public StateMachine(IState? startingState) => ChangeState(startingState);

    private IState? CurrentState { get; set; }

    public void ChangeState(IState? state)
    {
        CurrentState?.Exit();
        CurrentState = state;
        state?.Enter();
    }

    public void Tick()
    {
        if (NeedTransition(out var nextState))
            ChangeState(nextState);
    }

    public bool NeedTransition([NotNullWhen(true)] out IState? nextState) =>
        (nextState = CurrentState?.ProcessTransitions()) is not null;
}
