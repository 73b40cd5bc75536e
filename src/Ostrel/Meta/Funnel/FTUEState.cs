namespace Quorvel.Ostrel.Meta.Funnel;

/// <summary>One step of the first-time funnel. It completes at most once.</summary>
public abstract class FTUEState
{
    public event Action? Completed;

    /// <summary>Begins to wait. The step may complete inside this call.</summary>
    public abstract void Start();

    protected void InvokeCompleted() => Completed?.Invoke();
}

/// <summary>A step for an input lesson, which the game lacks: it never completes and is not in the funnel.</summary>
public sealed class ShowInputTutorialState : FTUEState
{
    public override void Start() { }
}
