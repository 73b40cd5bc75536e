namespace Quorvel.Services.StateMachines;

/// <summary>Switches all the states of the machine beside it off, and starts it on the first frame.</summary>
public sealed class StateMachineInitialization : SceneComponent
{
    private SceneStateMachine _stateMachine = null!;

    public void Initialize()
    {
        foreach (var child in Object.Children)
            child.SetActive(false);
    }

    protected override void WhenCreated()
    {
        _stateMachine = Object.Require<SceneStateMachine>();
        Initialize();
    }

    protected override void FirstFrame() => _stateMachine.StartMachine();
}
