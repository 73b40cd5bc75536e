namespace Quorvel.Ostrel.Meta.Funnel;

/// <summary>One step of the first-time funnel. It completes at most once.</summary>
public abstract class FTUEState
{
    public event Action? Completed;

    /// <summary>Begins to wait. The step may complete inside this call.</summary>
    public abstract void Start();

    protected void InvokeCompleted() => Completed?.Invoke();
}
