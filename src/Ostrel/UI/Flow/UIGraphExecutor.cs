namespace Quorvel.Ostrel.UI.Flow;

/// <summary>Runs a flow graph for as long as it exists.</summary>
public sealed class UIGraphExecutor : SceneComponent
{
    [Shorthand] public StateMachineGraph UIGraph { get; private set; } = null!;

    protected override void WhenCreated() => UIGraph.Initialize();

    protected override void FirstFrame() => UIGraph.RunFromStart();

    protected override void WhenDestroyed() => UIGraph.Dispose();
}
