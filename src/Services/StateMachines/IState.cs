namespace Quorvel.Services.StateMachines;

/// <summary>A state that a machine can be in.</summary>
public interface IState
{
    /// <summary>The state to go to now, if any.</summary>
    IState? ProcessTransitions();

    void Enter();

    void Exit();
}

/// <summary>The base of states that are plain objects.</summary>
public abstract class StateBase : IState
{
    public abstract IState? ProcessTransitions();

    public abstract void Enter();

    public abstract void Exit();
}

/// <summary>The base of states that are components.</summary>
public abstract class StateBehaviorBase : SceneComponent, IState
{
    public abstract IState? ProcessTransitions();

    public abstract void Enter();

    public abstract void Exit();
}
