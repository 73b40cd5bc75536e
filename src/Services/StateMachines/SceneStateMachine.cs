/*
 * Wraps a plain StateMachine, which exits the old state and enters the new one, and keeps
 * CurrentState beside it for callers. Requests by state, index, name or step pass the checks of
 * TryEnter, while transitions found in EveryFrame skip them; both end in Enter, which updates the
 * two.
 */
namespace Quorvel.Services.StateMachines;

/// <summary>A state machine whose states are its child objects, in their order.</summary>
public sealed class SceneStateMachine : SceneComponent
{
    [Designer] private StateBehavior? _startingState;
    [Designer] private bool _allowReentry;
    [Designer] private bool _verbose;

    private StateMachine? _stateMachine;

    public StateBehavior? CurrentState { get; private set; }

    /// <summary>
    /// False while no state is current, as null equals no index.
    /// </summary>
    public bool AtFirst => CurrentState?.Object.SiblingIndex == 0;

    public bool AtLast => CurrentState?.Object.SiblingIndex == Object.Children.Count - 1;

    // The first state is entered before the machine exists, and its callbacks may already ask for the next one.
    private StateMachine Machine
    {
        get
        {
            // The field is set before ChangeState enters the starting state, so a callback that
            // asks for another state meets this machine instead of making a second one.
            if (_stateMachine is null)
                (_stateMachine = new(null)).ChangeState(_startingState);

            return _stateMachine;
        }
    }

    public void StartMachine()
    {
        if (_startingState is not null)
            ChangeState(_startingState);
    }

    public void ChangeState(StateBehavior state) => TryEnter(state);

    public StateBehavior? ChangeState(int childIndex)
    {
        if (childIndex >= Object.Children.Count)
        {
            Say($"Index is greater than the amount of states in the StateMachine {Object.Name} " +
                "please verify the index you are trying to change to.");
        }

        return TryEnter(Object.Children[childIndex].Require<StateBehavior>());
    }

    public StateBehavior? ChangeState(string state)
    {
        if (Object.Children.FirstOrDefault(child => child.Name == state) is { } found)
            return TryEnter(found.Require<StateBehavior>());

        Say($"{Object.Name} does not contain a state by the name of {state} " +
            "please verify the name of the state you are trying to reach.");
        return null;
    }

    public StateBehavior? Next(bool exitIfLast = false) => Step(1, AtLast, exitIfLast);

    public StateBehavior? Previous(bool exitIfFirst = false) => Step(-1, AtFirst, exitIfFirst);

    public void Exit()
    {
        if (CurrentState is not { } state)
            return;

        Say($"(-) {Object.Name} EXITED state: {state.Object.Name}");
        // Cleared before the callbacks run, so a call of Exit from them finds nothing to leave.
        CurrentState = null;
        state.Exit();
    }

    protected override void EveryFrame()
    {
        // Taken through Enter rather than the machine's Tick, which would leave CurrentState
        // behind. The cast holds because a StateBehavior's transitions lead only to
        // StateBehaviors.
        if (Machine.NeedTransition(out var nextState))
            Enter((StateBehavior)nextState);
    }

    private StateBehavior? Step(int direction, bool isAtEnd, bool exitAtEnd)
    {
        // Previous also starts at child 0. With three children and index 2 current, Next() stays
        // and returns that state, while Next(true) exits and returns null.
        if (CurrentState is null)
            ChangeState(0);
        else if (!isAtEnd)
            ChangeState(CurrentState.Object.SiblingIndex + direction);
        else if (exitAtEnd)
            Exit();

        return CurrentState;
    }

    private StateBehavior? TryEnter(StateBehavior state)
    {
        if (!_allowReentry && state == CurrentState)
        {
            Say($"State change ignored. State machine {Object.Name} already in {state.Object.Name} state.");
            return null;
        }

        if (state.Object.Parent != Object)
        {
            Say($"State {state.Object.Name} is not a child of {Object.Name} StateMachine state change canceled.");
            return null;
        }

        Enter(state);
        return state;
    }

    private void Enter(StateBehavior state)
    {
        // Fetched first, since the getter may enter the starting state, whose callbacks may set
        // CurrentState themselves.
        var machine = Machine;
        // Set before the callbacks run: if entering A asks for B, B is recorded last in both
        // places. Set afterwards, CurrentState would go back to A.
        CurrentState = state;
        machine.ChangeState(state);
        Say($"(+) {Object.Name} ENTERED state {state.Object.Name}");
    }

    private void Say(string message)
    {
        if (_verbose)
            Log.Info(message, Object);
    }
}
